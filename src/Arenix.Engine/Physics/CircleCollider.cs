namespace Arenix.Engine.Physics;

/// <summary>A circle. Under an uneven scale it takes the greater of the two factors.</summary>
public sealed class CircleCollider(float radius) : Collider(circles: 1, hasRectangle: false)
{
    public float Radius { get; } = radius;

    private protected override (Vector2 HalfCore, float Radius) Measure(Vector2 scale) =>
        (Vector2.Zero, Radius * MathF.Max(scale.X, scale.Y));
}
