/*
 * Measures a rectangle as a core of half the scaled size with zero radius.
 */
namespace Arenix.Engine.Physics;

public sealed class BoxCollider(Vector2 size) : Collider(circles: 0, hasRectangle: true)
{
    public Vector2 Size { get; } = size;

    private protected override (Vector2 HalfCore, float Radius) Measure(Vector2 scale) => (Size * scale / 2f, 0f);
}
