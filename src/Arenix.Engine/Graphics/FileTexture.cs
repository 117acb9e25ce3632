namespace Arenix.Engine.Graphics;

/// <summary>A baked atlas page. Only a host with a window ever opens the file.</summary>
public sealed class FileTexture(string path, int width, int height, Vector2 whiteUv) : Texture(width, height, whiteUv)
{
    public string Path { get; } = path;
}
