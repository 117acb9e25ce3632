using System.Text.Json;
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics.Atlases;

/// <summary>Reads the baked atlas's manifest. It opens no page, so it costs next to nothing without a window.</summary>
internal static class AtlasReader
{
    /// <summary>An application without art has no atlas, and gets no sprites.</summary>
    public static void Fill(SpriteLibrary library, string assetFolder)
    {
        string folder = Path.Combine(assetFolder, "atlas");
        if (!Directory.Exists(folder))
        {
            return;
        }

        AtlasManifest manifest = Read(Path.Combine(folder, AtlasManifest.FileName));
        FileTexture[] pages = [.. manifest.Pages.Select(page => ToTexture(page, folder))];
        foreach (AtlasManifest.Entry entry in manifest.Sprites)
        {
            library.Add(ToSprite(entry, pages[entry.Page]));
        }
    }

    private static AtlasManifest Read(string file)
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(file), AtlasManifestJson.Default.AtlasManifest)
                ?? throw new JsonException("It is empty.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file} is damaged: {exception.Message}", exception);
        }
    }

    private static FileTexture ToTexture(AtlasManifest.Page page, string folder) => new(
        Path.Combine(folder, page.File),
        page.Width,
        page.Height,
        new Vector2(page.WhiteX, page.WhiteY) / new Vector2(page.Width, page.Height));

    /// <summary>The manifest counts down from the top, as SVG does; a sprite counts up from its lower left corner.</summary>
    private static Sprite ToSprite(AtlasManifest.Entry entry, Texture page)
    {
        var pageSize = new Vector2(page.Width, page.Height);
        var lowerLeft = new Vector2(entry.X, entry.Y + entry.Height);
        var upperRight = new Vector2(entry.X + entry.Width, entry.Y);
        return new Sprite(
            entry.Name,
            page,
            new Rect(lowerLeft / pageSize, upperRight / pageSize),
            new Vector2(entry.WorldWidth, entry.WorldHeight),
            new Vector2(entry.PivotX, 1f - entry.PivotY));
    }
}
