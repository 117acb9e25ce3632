using System.Text;

namespace Arenix.Engine.Diagnostics;

/// <summary>
/// Finds secrets in a text by what it says, not by how it is written: as they are, and in whatever the text decodes to
/// when its JSON escapes and percent escapes (of either case, mixed, and nested) are undone, level by level. A "+" and a
/// space count as one, for form encoding. Immutable, so any thread may use it.
/// </summary>
/// <remarks>
/// Each level costs one pass over the text, and only a text that still holds a backslash or a percent sign goes on to
/// the next, so a long text from outside, such as a reply of backslashes, stays cheap.
/// </remarks>
internal sealed class Concealment
{
    private const string Mask = "***";

    // A JSON text in a JSON text in a URL takes three; the rest is room for what no service sends on purpose.
    private const int DeepestLevel = 6;

    private readonly string[] _secrets;
    private readonly string[] _folded;

    private Concealment(string[] secrets)
    {
        _secrets = secrets;
        _folded = [.. secrets.Select(Folded)];
    }

    public static Concealment None { get; } = new([]);

    public Concealment With(string secret) =>
        secret.Length == 0 || _secrets.Contains(secret) ? this : new Concealment([.. _secrets, secret]);

    public string Masked(string text)
    {
        if (_secrets.Length == 0)
        {
            return text;
        }

        List<(int Start, int End)> found = [];
        DecodedText? level = DecodedText.Original(text);
        for (int depth = 0; level is not null && depth <= DeepestLevel; depth++)
        {
            Find(level, found);
            level = level.Decoded();
        }

        return found.Count == 0 ? text : Replaced(text, found);
    }

    private static string Folded(string text) => text.Replace('+', ' ');

    /// <summary>Adds the span of the original text behind each place where a secret occurs in this level.</summary>
    private void Find(DecodedText level, List<(int Start, int End)> found)
    {
        string text = Folded(level.Text);
        foreach (string secret in _folded)
        {
            // Each place, overlapping ones too, so that none is left half shown.
            for (int at = text.IndexOf(secret, StringComparison.Ordinal); at >= 0;
                at = text.IndexOf(secret, at + 1, StringComparison.Ordinal))
            {
                found.Add(level.SpanOf(at, at + secret.Length - 1));
            }
        }
    }

    /// <summary>The text with each span, or each run of overlapping spans, replaced by the mask.</summary>
    private static string Replaced(string text, List<(int Start, int End)> found)
    {
        found.Sort();
        var masked = new StringBuilder(text.Length);
        int shown = 0;
        foreach ((int start, int end) in found)
        {
            if (start >= shown)
            {
                masked.Append(text, shown, start - shown).Append(Mask);
            }

            shown = Math.Max(shown, end);
        }

        return masked.Append(text, shown, text.Length - shown).ToString();
    }
}
