using System.Text;

namespace Arenix.Engine.UI.Text;

/// <summary>A text as one glyph for each of its characters, and the breaking of it into lines. Widths are in ems.</summary>
internal sealed class TextBlock
{
    // A label sized to its own text must not wrap over a rounding error.
    public const float Tolerance = 0.005f;

    private readonly List<Glyph> _glyphs = [];
    private string _text = "";

    public Font Font { get; private set; } = null!;

    public int Length => _text.Length;

    public Glyph this[int index] => _glyphs[index];

    /// <summary>Brings the block up to date, which costs nothing if it is.</summary>
    public TextBlock Holding(string text, Font font)
    {
        if (text != _text || font != Font)
        {
            (_text, Font) = (text, font);
            _glyphs.Clear();
            foreach (Rune character in text.EnumerateRunes())
            {
                _glyphs.Add(font[character]);
                if (!character.IsBmp)
                {
                    _glyphs.Add(default);
                }
            }
        }

        return this;
    }

    public (float Width, int Lines) Measure(float wrapWidth)
    {
        (float width, int lines) = (0f, 0);
        for (int start = 0; start < Length; lines++)
        {
            TextLine line = LineFrom(start, wrapWidth);
            (width, start) = (MathF.Max(width, line.Width), line.Next);
        }

        return (width, lines);
    }

    /// <summary>The line that begins at a character. Spaces at its end belong to no line.</summary>
    public TextLine LineFrom(int start, float wrapWidth)
    {
        var line = new TextLine(start, start, 0f, start);
        TextLine? beforeLastWord = null;
        float pen = 0f;
        for (int i = start; i < Length; i++)
        {
            if (_text[i] == '\n')
            {
                return line with { Next = i + 1 };
            }

            pen += _glyphs[i].Advance;
            if (_text[i] == ' ')
            {
                beforeLastWord = line.End > start ? line with { Next = i + 1 } : null;
            }
            else if (pen > wrapWidth + Tolerance && line.End > start && _glyphs[i].Advance > 0f)
            {
                return beforeLastWord ?? line with { Next = i };
            }
            else
            {
                line = line with { End = i + 1, Width = pen };
            }
        }

        return line with { Next = Length };
    }

    /// <summary>The line without as many of its last characters as it takes to fit a width.</summary>
    public TextLine Shortened(TextLine line, float maxWidth)
    {
        while (line.End > line.Start && (line.Width > maxWidth || _text[line.End - 1] == ' '))
        {
            line = line with { End = line.End - 1, Width = line.Width - _glyphs[line.End - 1].Advance };
        }

        return line;
    }
}
