namespace Arenix.Engine.Physics;

/// <summary>
/// A box with two round ends, upright unless told otherwise. One that is no longer than it is thick is a circle.
/// </summary>
public sealed class CapsuleCollider(Vector2 size) : Collider(circles: 2, hasRectangle: true)
{
    /// <summary>The width and the height, ends included.</summary>
    public Vector2 Size { get; } = size;

    public bool IsHorizontal
    {
        get;
        set => SetDimension(ref field, value);
    }

    private protected override (Vector2 HalfCore, float Radius) Measure(Vector2 scale)
    {
        Vector2 half = Size * scale / 2f;
        float radius = IsHorizontal ? half.Y : half.X;
        return (Vector2.Max(half - new Vector2(radius), Vector2.Zero), radius);
    }
}
