namespace Arenix.Game.Hud;

/// <summary>
/// The one rule for what is drawn over the arena: two boxes stand apart when over a third of the smaller one's height lies
/// between them, across or up. Edge to edge, two numbers read as one, such as "125125".
/// </summary>
public static class BoxGap
{
    public const float Share = 0.35f;

    /// <summary>The gap that two boxes keep, in their own units: the smaller one is what has to stay readable.</summary>
    public static float Between(Rect a, Rect b) => Share * MathF.Min(a.Size.Y, b.Size.Y);

    public static bool Apart(Rect a, Rect b) => ApartAcross(a, b) || ApartUp(a, b);

    public static bool ApartAcross(Rect a, Rect b) =>
        MathF.Max(b.Min.X - a.Max.X, a.Min.X - b.Max.X) >= Between(a, b);

    public static bool ApartUp(Rect a, Rect b) =>
        MathF.Max(b.Min.Y - a.Max.Y, a.Min.Y - b.Max.Y) >= Between(a, b);
}
