using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Content.Theme;

/// <summary>A way to set text. Vary one with <c>with</c>, as in <c>TextStyle.Title with { Size = 56 }</c>.</summary>
public sealed record TextStyle(
    float Size, Color Color, bool IsBold = false, bool Wraps = false, TextEffect Effect = TextEffect.None)
{
    /// <summary>No text is set smaller, nor shrinks further to fit.</summary>
    public const float SmallestSize = 16f;

    public static TextStyle Title { get; } = new(32f, Palette.Text, IsBold: true, Effect: TextEffect.Shadow);

    public static TextStyle Heading { get; } = new(24f, Palette.Text, IsBold: true);

    public static TextStyle Body { get; } = new(20f, Palette.Text, Wraps: true);

    public static TextStyle Quiet { get; } = new(SmallestSize, Palette.Quiet, Wraps: true);

    /// <summary>A short name over or beside a value.</summary>
    public static TextStyle Caption { get; } = new(SmallestSize, Palette.Quiet, IsBold: true);

    /// <summary>Outlined, so that it also reads over the arena.</summary>
    public static TextStyle Number { get; } = new(24f, Palette.Text, IsBold: true, Effect: TextEffect.Outline);
}
