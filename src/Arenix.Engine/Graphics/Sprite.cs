using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics;

/// <summary>A picture on a texture page.</summary>
/// <param name="name">Its path under <c>assets/art</c>, without the extension.</param>
/// <param name="texture">The page.</param>
/// <param name="uv">Its place on the page: <c>Min</c> is the picture's lower left corner, <c>Max</c> its upper right one.</param>
/// <param name="size">In world units.</param>
/// <param name="pivot">The point that sits on an object's position, as fractions of the size from the lower left corner.</param>
public sealed class Sprite(string name, Texture texture, Rect uv, Vector2 size, Vector2 pivot)
{
    public string Name { get; } = name;

    public Texture Texture { get; } = texture;

    public Rect Uv { get; } = uv;

    public Vector2 Size { get; } = size;

    public Vector2 Pivot { get; } = pivot;

    /// <summary>The rectangle that the sprite covers around its pivot at its own size.</summary>
    public Rect Bounds => BoundsAt(Size);

    public Rect BoundsAt(Vector2 size) => new(-Pivot * size, (Vector2.One - Pivot) * size);

    public override string ToString() => Name;
}
