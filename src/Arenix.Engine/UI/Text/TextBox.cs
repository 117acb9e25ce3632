using Arenix.Engine.Mathematics;

namespace Arenix.Engine.UI.Text;

/// <summary>The room that a text has. A side without length sets no limit.</summary>
internal readonly record struct TextBox(Rect Rect, bool Wraps)
{
    private const float ShrinkStep = 0.95f;

    /// <summary>In ems.</summary>
    public float MaxWidth(float fontSize) => Rect.Width > 0f ? Rect.Width / fontSize : float.PositiveInfinity;

    /// <summary>In ems.</summary>
    public float WrapWidth(float fontSize) => Wraps ? MaxWidth(fontSize) : float.PositiveInfinity;

    /// <summary>The space between lines isn't needed around them, so a single line fits into the height of one em.</summary>
    public int MaxLines(float fontSize) => Rect.Height > 0f
        ? (int)MathF.Floor((((Rect.Height / fontSize) - 1f + TextBlock.Tolerance) / Font.LineHeight) + 1f)
        : int.MaxValue;

    public bool Holds(TextBlock text, float fontSize)
    {
        (float width, int lines) = text.Measure(WrapWidth(fontSize));
        return width <= MaxWidth(fontSize) + TextBlock.Tolerance && lines <= MaxLines(fontSize);
    }

    /// <summary>The largest size at which the text fits, or else the smallest that is allowed.</summary>
    public float FitFontSize(TextBlock text, float fontSize, float? minFontSize)
    {
        while (fontSize > minFontSize && !Holds(text, fontSize))
        {
            fontSize = MathF.Max(fontSize * ShrinkStep, minFontSize.Value);
        }

        return fontSize;
    }
}
