/*
 * Writes an atlas manifest by hand into a temporary asset folder, starts a headless host on it and
 * checks the bounds and texture coordinates of the sprite it loads. The page file that the
 * manifest names is deliberately not written, so the values must come from the manifest alone.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Platform;
using Arenix.Testing;

namespace Arenix.Engine.Tests;

public sealed class AtlasTests : IDisposable
{
    private readonly DirectoryInfo _assets = Directory.CreateTempSubdirectory("arenix-assets-");

    public void Dispose() => _assets.Delete(recursive: true);

    [Fact]
    public void A_baked_sprite_stands_upright_on_its_pivot_and_needs_no_page_file()
    {
        File.WriteAllText(Path.Combine(_assets.CreateSubdirectory("atlas").FullName, "atlas.json"), """
            {
              "pages": [{ "file": "absent.page", "width": 128, "height": 64, "whiteX": 8, "whiteY": 8 }],
              "sprites": [{
                "name": "units/arm", "page": 0, "x": 32, "y": 16, "width": 64, "height": 32,
                "worldWidth": 2, "worldHeight": 1, "pivotX": 0.25, "pivotY": 0.75
              }]
            }
            """);

        using HeadlessHost host = TestApplication.Start(settings: new RuntimeSettings { AssetFolder = _assets.FullName });

        Sprite arm = host.Runtime.Sprites["units/arm"];
        // The pivot is the origin: 0.25 × 2 puts the left edge at -0.5. Its 0.75 counts from the
        // top, which leaves 0.25 × 1 below it.
        Assert.Equal(new Rect(-0.5f, -0.25f, 2f, 1f), arm.Bounds);
        // Across, 32 / 128 = 0.25 to 96 / 128 = 0.75; down, 16 / 64 = 0.25 to 48 / 64 = 0.75. The
        // larger V comes first, which pairs the sprite's bottom with the image's lower edge.
        Assert.Equal(new Rect(new Vector2(0.25f, 0.75f), new Vector2(0.75f, 0.25f)), arm.Uv);
    }
}
