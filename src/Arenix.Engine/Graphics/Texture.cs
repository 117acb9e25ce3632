namespace Arenix.Engine.Graphics;

/// <summary>
/// A page of premultiplied pixels, which the host uploads when it is first drawn. Texture coordinates run from the upper
/// left corner. Every page has a patch of white, so that untextured triangles can join any batch.
/// </summary>
public abstract class Texture(int width, int height, Vector2 whiteUv)
{
    public int Width { get; } = width;

    public int Height { get; } = height;

    public Vector2 WhiteUv { get; } = whiteUv;
}
