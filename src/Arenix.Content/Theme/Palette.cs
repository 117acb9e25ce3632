using Arenix.Engine.Graphics;

namespace Arenix.Content.Theme;

/// <summary>The game's colours, named for what they mean.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.FromRgb(0x070A1A);
    public static readonly Color Sky = Color.FromRgb(0x0B1026);
    public static readonly Color Panel = Color.FromRgb(0x161D3F);
    public static readonly Color Raised = Color.FromRgb(0x26305F);

    /// <summary>The rims of panels, and dividers.</summary>
    public static readonly Color Edge = Color.FromRgb(0x3B4885);

    /// <summary>The player's side, and selection.</summary>
    public static readonly Color Accent = Color.FromRgb(0x35D0FF);

    /// <summary>Enemies and danger.</summary>
    public static readonly Color Danger = Color.FromRgb(0xFF5A47);

    /// <summary>Money, and the main button of a screen.</summary>
    public static readonly Color Money = Color.FromRgb(0xFFC83D);

    /// <summary>Intelligence points and the robot's brain.</summary>
    public static readonly Color Violet = Color.FromRgb(0xB48CFF);

    /// <summary>Health and bonuses.</summary>
    public static readonly Color Health = Color.FromRgb(0x5CF2A0);

    public static readonly Color Infection = Color.FromRgb(0xB6FF2E);
    public static readonly Color Text = Color.FromRgb(0xF2F5FF);
    public static readonly Color Quiet = Color.FromRgb(0x9AA6D6);
}
