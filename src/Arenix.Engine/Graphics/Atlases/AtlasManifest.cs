using System.Text.Json.Serialization;

namespace Arenix.Engine.Graphics.Atlases;

/// <summary>What the art baker tells the game about its pages. The baker compiles this same file.</summary>
internal sealed record AtlasManifest(IReadOnlyList<AtlasManifest.Page> Pages, IReadOnlyList<AtlasManifest.Entry> Sprites)
{
    public const string FileName = "atlas.json";

    /// <summary>Mip levels in a page's file, the full size included.</summary>
    public const int MipLevels = 4;

    /// <summary>
    /// A page's file is one zlib stream of premultiplied RGBA rows, top first, level after level.
    /// <paramref name="WhiteX"/> and <paramref name="WhiteY"/> are the centre of an opaque white patch, in texels.
    /// </summary>
    internal sealed record Page(string File, int Width, int Height, int WhiteX, int WhiteY);

    /// <summary>A sprite: its texels on a page, its size in world units, and its pivot as fractions from the top left.</summary>
    internal sealed record Entry(
        string Name,
        int Page,
        int X,
        int Y,
        int Width,
        int Height,
        float WorldWidth,
        float WorldHeight,
        float PivotX,
        float PivotY);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(AtlasManifest))]
internal sealed partial class AtlasManifestJson : JsonSerializerContext;
