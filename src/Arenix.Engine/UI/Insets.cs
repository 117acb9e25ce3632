namespace Arenix.Engine.UI;

/// <summary>Distances inward from a rectangle's edges. A single number stands for all four.</summary>
public readonly record struct Insets(float Left = 0f, float Top = 0f, float Right = 0f, float Bottom = 0f)
{
    internal Vector2 LowerLeft => new(Left, Bottom);

    internal Vector2 UpperRight => new(Right, Top);

    internal Vector2 Total => LowerLeft + UpperRight;

    public static implicit operator Insets(float all) => new(all, all, all, all);

    public static Insets Symmetric(float horizontal, float vertical) => new(horizontal, vertical, horizontal, vertical);
}
