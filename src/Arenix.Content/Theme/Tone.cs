using Arenix.Engine.Graphics;

namespace Arenix.Content.Theme;

/// <summary>The colours of a button, a badge or a popup's trim.</summary>
/// <param name="Face">The lit side.</param>
/// <param name="Lip">The shaded side under it.</param>
/// <param name="Ink">Text and glyphs on the face.</param>
public sealed record Tone(Color Face, Color Lip, Color Ink)
{
    /// <summary>Yellow: the one thing on a screen that the player most likely wants.</summary>
    public static Tone Main { get; } = new(Palette.Money, Color.FromRgb(0xC9791A), Color.FromRgb(0x33200A));

    public static Tone Accent { get; } = new(Palette.Accent, Color.FromRgb(0x1877C2), Color.FromRgb(0x07203D));

    public static Tone Violet { get; } = new(Palette.Violet, Color.FromRgb(0x6F48CC), Color.FromRgb(0x1E1045));

    public static Tone Secondary { get; } = new(Color.FromRgb(0x3F4E96), Color.FromRgb(0x252F63), Palette.Text);

    public static Tone Danger { get; } = new(Palette.Danger, Color.FromRgb(0xAD2730), Color.White);

    public static Tone Success { get; } = new(Palette.Health, Color.FromRgb(0x1E9E6A), Color.FromRgb(0x062B20));

    public static Tone Infection { get; } = new(Palette.Infection, Color.FromRgb(0x619E12), Color.FromRgb(0x182B04));

    public static Tone Disabled { get; } = new(Color.FromRgb(0x343A57), Color.FromRgb(0x23273F), Palette.Text);
}
