namespace Arenix.Game.Hud;

/// <summary>
/// The one rule for what is drawn over the arena: two boxes stand apart when a share of the taller one's height lies
/// between them, across or up. Edge to edge, two numbers read as one, such as "125125".
/// </summary>
public static class ScreenBoxes
{
    public const float GapShare = 0.2f;

    /// <summary>The gap that two boxes of these heights keep, in their own units.</summary>
    public static float GapBetween(Rect a, Rect b) => GapShare * MathF.Max(a.Size.Y, b.Size.Y);

    public static bool Apart(Rect a, Rect b) => ApartAcross(a, b) || ApartUp(a, b);

    public static bool ApartAcross(Rect a, Rect b) =>
        MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X) >= GapBetween(a, b);

    public static bool ApartUp(Rect a, Rect b) =>
        MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y) >= GapBetween(a, b);
}
