using System.Buffers;
using System.Text;

namespace Arenix.Engine.Diagnostics;

/// <summary>
/// A text with one more level of JSON escapes and percent escapes undone, which knows for each of its characters the
/// span of the original text that it was decoded from.
/// </summary>
internal sealed class DecodedText
{
    private static readonly SearchValues<char> EscapeStarts = SearchValues.Create("\\%");

    // Where each character's span in the original starts and ends; none for the original itself.
    private readonly int[]? _starts;
    private readonly int[]? _ends;

    private DecodedText(string text, int[]? starts, int[]? ends)
    {
        Text = text;
        _starts = starts;
        _ends = ends;
    }

    public string Text { get; }

    public static DecodedText Original(string text) => new(text, null, null);

    /// <summary>The span of the original text from which the characters first to last were decoded.</summary>
    public (int Start, int End) SpanOf(int first, int last) => (Start(first), End(last));

    /// <summary>This text with its escapes undone, or none if it holds no escape.</summary>
    public DecodedText? Decoded()
    {
        // Looked for first, so that nothing is allocated for the many texts that hold none.
        Span<char> characters = stackalloc char[2];
        if (!HasEscape(characters))
        {
            return null;
        }

        char[] decoded = new char[Text.Length];
        int[] starts = new int[Text.Length];
        int[] ends = new int[Text.Length];
        int count = 0;
        for (int index = 0; index < Text.Length;)
        {
            int plain = (NextStart(index) is var next and >= 0 ? next : Text.Length) - index;
            if (plain > 0)
            {
                CopyPlain(index, plain, decoded.AsSpan(count), starts.AsSpan(count), ends.AsSpan(count));
                (count, index) = (count + plain, index + plain);
                continue;
            }

            (int length, int made) = Unescape(index, characters);
            foreach (char character in characters[..made])
            {
                (decoded[count], starts[count], ends[count]) = (character, Start(index), End(index + length - 1));
                count++;
            }

            index += length;
        }

        return new DecodedText(new string(decoded, 0, count), starts, ends);
    }

    private bool HasEscape(Span<char> characters)
    {
        for (int index = Text.AsSpan().IndexOfAny(EscapeStarts); index >= 0; index = NextStart(index + 1))
        {
            if (Unescape(index, characters).Length > 1)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A run without escapes, which decodes to itself, in one go: most of a text is such runs.</summary>
    private void CopyPlain(int index, int length, Span<char> decoded, Span<int> starts, Span<int> ends)
    {
        Text.AsSpan(index, length).CopyTo(decoded);
        if (_starts is null || _ends is null)
        {
            for (int unit = 0; unit < length; unit++)
            {
                (starts[unit], ends[unit]) = (index + unit, index + unit + 1);
            }

            return;
        }

        _starts.AsSpan(index, length).CopyTo(starts);
        _ends.AsSpan(index, length).CopyTo(ends);
    }

    private int NextStart(int from) => Text.AsSpan(from).IndexOfAny(EscapeStarts) is var next and >= 0 ? from + next : -1;

    private int Start(int index) => _starts?[index] ?? index;

    private int End(int index) => _ends?[index] ?? index + 1;

    /// <summary>
    /// The character at the index, or what an escape there stands for: how many characters it takes, and how many it
    /// gives, which are written to <paramref name="characters"/>.
    /// </summary>
    private (int Length, int Count) Unescape(int index, Span<char> characters)
    {
        (int Length, int Count) escape = Text[index] switch
        {
            '\\' => JsonEscape(index, characters),
            '%' => PercentEscape(index, characters),
            _ => default,
        };
        if (escape.Length > 0)
        {
            return escape;
        }

        characters[0] = Text[index];
        return (1, 1);
    }

    /// <summary>A JSON escape gives one UTF-16 unit, perhaps half of a pair, as a JSON text does.</summary>
    private (int Length, int Count) JsonEscape(int index, Span<char> characters)
    {
        if (index + 1 < Text.Length && Named(Text[index + 1]) is { } named)
        {
            characters[0] = named;
            return (2, 1);
        }

        if (index + 1 < Text.Length && Text[index + 1] == 'u' && Hex(index + 2, 4) is { } unit)
        {
            characters[0] = (char)unit;
            return (6, 1);
        }

        return default;
    }

    private static char? Named(char escape) => escape switch
    {
        '"' or '\\' or '/' => escape,
        'b' => '\b',
        'f' => '\f',
        'n' => '\n',
        'r' => '\r',
        't' => '\t',
        _ => null,
    };

    /// <summary>A run of percent escapes that holds one character in UTF-8.</summary>
    private (int Length, int Count) PercentEscape(int index, Span<char> characters)
    {
        Span<byte> bytes = stackalloc byte[4];
        int count = 0;
        while (count < bytes.Length && index + (3 * count) < Text.Length && Text[index + (3 * count)] == '%'
            && Hex(index + (3 * count) + 1, 2) is { } unit)
        {
            bytes[count++] = (byte)unit;
        }

        return Rune.DecodeFromUtf8(bytes[..count], out Rune rune, out int used) == OperationStatus.Done
            ? (3 * used, rune.EncodeToUtf16(characters))
            : default;
    }

    private int? Hex(int index, int digits)
    {
        if (index + digits > Text.Length)
        {
            return null;
        }

        int value = 0;
        foreach (char digit in Text.AsSpan(index, digits))
        {
            if (!char.IsAsciiHexDigit(digit))
            {
                return null;
            }

            value = (value * 16) + (char.IsAsciiDigit(digit) ? digit - '0' : char.ToLowerInvariant(digit) - 'a' + 10);
        }

        return value;
    }
}
