using System.IO.Compression;
using Arenix.Engine.Graphics.Atlases;

namespace Arenix.Engine.Graphics;

/// <summary>A baked atlas page. Only a host with a window ever opens the file.</summary>
public sealed class FileTexture(string path, int width, int height, Vector2 whiteUv) : Texture(width, height, whiteUv)
{
    /// <summary>The full size and those after it, each half of the one before.</summary>
    public const int MipLevels = AtlasManifest.MipLevels;

    public string Path { get; } = path;

    /// <summary>Four bytes to a texel (red, green, blue, alpha), top row first, mip level after mip level.</summary>
    public Stream OpenTexels() => new ZLibStream(File.OpenRead(Path), CompressionMode.Decompress);
}
