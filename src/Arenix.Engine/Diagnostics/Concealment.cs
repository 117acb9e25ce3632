using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Arenix.Engine.Diagnostics;

/// <summary>
/// Finds secrets in a text in every usual form: as they are, JSON-escaped (also with "\/", with hex digits of either
/// case, and escaped again in a JSON text within a JSON text), and percent-encoded in either case, even where the
/// forms are mixed. Immutable, so any thread may use it.
/// </summary>
/// <remarks>
/// No encoder escapes letters or digits, so every form holds the longest run of them in a secret as it is. Only a text
/// that holds such a run is searched with the pattern, which keeps a long text from outside, such as a reply of
/// backslashes, cheap.
/// </remarks>
internal sealed class Concealment
{
    private const string Mask = "***";

    // One escape in a JSON text, and the same escaped again in a JSON text within a JSON text.
    private const string Backslashes = @"\\{1,3}";

    private readonly string[] _secrets;
    private readonly string[] _anchors;
    private readonly Lazy<Regex> _pattern;

    private Concealment(string[] secrets)
    {
        _secrets = secrets;
        _anchors = [.. secrets.Select(AnchorOf)];

        // Made when a text first needs it, and the longest first, so that no shorter secret leaves part of a longer one.
        _pattern = new(() => new Regex(
            string.Join('|', secrets.OrderByDescending(secret => secret.Length).Select(PatternOf)),
            RegexOptions.CultureInvariant));
    }

    public static Concealment None { get; } = new([]);

    public Concealment With(string secret) =>
        secret.Length == 0 || _secrets.Contains(secret) ? this : new Concealment([.. _secrets, secret]);

    public string Masked(string text) =>
        Array.Exists(_anchors, anchor => text.Contains(anchor, StringComparison.Ordinal))
            ? _pattern.Value.Replace(text, Mask)
            : text;

    /// <summary>The secret's longest run of ASCII letters and digits; none if it has none, which no text can lack.</summary>
    private static string AnchorOf(string secret) =>
        string.Concat(secret.Select(character => char.IsAsciiLetterOrDigit(character) ? character : ' '))
            .Split(' ')
            .MaxBy(run => run.Length)!;

    private static string PatternOf(string secret) =>
        string.Concat(secret.EnumerateRunes().Select(rune => $"(?:{string.Join('|', FormsOf(rune))})"));

    private static IEnumerable<string> FormsOf(Rune rune)
    {
        string text = rune.ToString();
        yield return Regex.Escape(text);
        yield return string.Concat(text.Select(unit => $"{Backslashes}u{Hex(unit, 4)}"));
        if (ShortEscape(rune) is { } escape)
        {
            yield return $"{Backslashes}{Regex.Escape(escape.ToString())}";
        }

        byte[] utf8 = new byte[rune.Utf8SequenceLength];
        rune.EncodeToUtf8(utf8);
        yield return string.Concat(utf8.Select(unit => $"%{Hex(unit, 2)}"));
        if (rune.Value == ' ')
        {
            yield return @"\+";
        }
    }

    private static char? ShortEscape(Rune rune) => rune.Value switch
    {
        '"' or '\\' or '/' => (char)rune.Value,
        '\b' => 'b',
        '\f' => 'f',
        '\n' => 'n',
        '\r' => 'r',
        '\t' => 't',
        _ => null,
    };

    /// <summary>A pattern for the number in hex digits of either case.</summary>
    private static string Hex(int value, int digits) => string.Concat(value.ToString($"X{digits}", CultureInfo.InvariantCulture)
        .Select(digit => char.IsLetter(digit) ? $"[{digit}{char.ToLowerInvariant(digit)}]" : digit.ToString()));
}
