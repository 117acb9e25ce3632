/*
 * Checks the baker from outside: the tests draw small SVG files into a temporary folder, bake it
 * and examine the returned faults, the manifest or the decompressed pages. Draw writes the input,
 * Bake insists on a bake without faults and reads the manifest, and Levels unpacks a page into its
 * mip levels. The baked output lies inside the art folder, so Dispose removes both.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using System.Text.Json;
using Arenix.Engine.Graphics.Atlases;

namespace Arenix.ArtBaker.Tests;

public sealed class BakerTests : IDisposable
{
    /// <summary>
    /// Larger than any view box used here, so it fills the whole sprite.
    /// </summary>
    private const string Red = """<rect width="9999" height="9999" fill="red"/>""";

    private readonly DirectoryInfo _art = Directory.CreateTempSubdirectory("arenix-art-");

    private string Output => Path.Combine(_art.FullName, "baked");

    public void Dispose() => _art.Delete(recursive: true);

    /// <summary>
    /// Each row gives the attributes, the body and a part of the expected message. In the sixth,
    /// 3000 units at a bake factor of 2 would need 6000 texels in width.
    /// </summary>
    [Theory]
    [InlineData("""viewBox="0 0 8 8" """, "<rect", "Line 1")]
    [InlineData("", Red, "viewBox")]
    [InlineData("""viewBox="4 4 8 8" """, Red, "viewBox")]
    [InlineData("""viewBox="0 0 8 8" data-pivot="4 left" """, Red, "data-pivot")]
    [InlineData("""viewBox="0 0 8 8" data-bake="0" """, Red, "data-bake")]
    [InlineData("""viewBox="0 0 3000 8" data-bake="2" """, Red, "texels")]
    [InlineData("""viewBox="0 0 8 8" """, "<g><text>Hi</text></g>", "<text>")]
    [InlineData("""viewBox="0 0 8 8" """, "", "Nothing is drawn")]
    public void A_bad_file_is_named_with_its_fault(string attributes, string body, string message)
    {
        // A sound file beside the bad one shows that only the bad one is reported.
        Draw("good", """viewBox="0 0 8 8" """, Red);
        var bad = Draw("bad", attributes, body);

        var fault = Assert.Single(Baker.Bake(_art.FullName, Output));

        Assert.Equal(bad, fault.File);
        Assert.Contains(message, fault.Message);
    }

    [Fact]
    public void A_sprite_has_its_size_its_pivot_and_premultiplied_texels()
    {
        Draw("units/arm", """viewBox="0 0 128 32" data-pivot="32 24" data-bake="2" """, $"""<g opacity="0.4">{Red}</g>""");

        var manifest = Bake();

        var arm = Assert.Single(manifest.Sprites);
        // Two texels per unit turn 128 by 32 into 256 by 64. The world size of 2 by 0.5 is one
        // unit per 64 of the view box, and the pivot is a fraction of it: 32 / 128 = 0.25 and 24 /
        // 32 = 0.75. The place on the page is copied from the result, so it isn't checked.
        Assert.Equal(new AtlasManifest.Entry("units/arm", 0, arm.X, arm.Y, 256, 64, 2, 0.5f, 0.25f, 0.75f), arm);
        // An opacity of 0.4 makes alpha 0.4 × 255 = 102, or 0x66, in the high byte. Red, in the
        // low byte, is multiplied by it and becomes 0x66 too.
        Assert.Equal(0x66000066u, Levels(manifest.Pages[0])[0].Row(arm.Y)[arm.X]);
    }

    [Fact]
    public void Filtering_at_a_sprites_corner_meets_only_its_own_colour_at_every_mip_level()
    {
        for (var i = 1; i <= 40; i++)
        {
            // The remainders give mixed sizes, none of them zero for 1 to 40: number 9 is 2 by 23.
            // The red value equals the file's name, so a texel tells which sprite it belongs to.
            Draw($"{i}", $"""viewBox="0 0 {i * 7 % 61} {i * 13 % 47}" """, Red.Replace("red", $"rgb({i},0,0)"));
        }

        var manifest = Bake();

        var page = Assert.Single(manifest.Pages);
        var levels = Levels(page);
        Assert.All(Filtered(levels, page.WhiteX, page.WhiteY), texel => Assert.Equal(uint.MaxValue, texel));
        // Filtering at the two opposite corners also reads texels just outside the sprite, so its
        // colour has to continue past its edges, even on the smallest level.
        Assert.All(manifest.Sprites, sprite => Assert.All(
            Filtered(levels, sprite.X, sprite.Y).Concat(Filtered(levels, sprite.X + sprite.Width, sprite.Y + sprite.Height)),
            texel => Assert.Equal(0xFF000000 | uint.Parse(sprite.Name), texel)));
    }

    [Fact]
    public void A_battles_sprites_share_a_page_and_a_background_has_its_own()
    {
        string[] small = ["units/head", "effects/spark", "icons/coin"];
        Array.ForEach(small, name => Draw(name, """viewBox="0 0 64 64" """, Red));
        Draw("arena/sky", """viewBox="0 0 2048 1024" """, Red);

        var pages = Bake().Sprites
            .GroupBy(sprite => sprite.Page)
            .Select(page => string.Join(' ', page.Select(sprite => sprite.Name)));

        // Sorted, because the order of the pages doesn't matter here. The icon is as small as the
        // other two and still gets a page of its own.
        Assert.Equal(["arena/sky", "effects/spark units/head", "icons/coin"], pages.Order());
    }

    /// <summary>The texels that bilinear filtering blends at a point, on every level.</summary>
    private static IEnumerable<uint> Filtered(List<Image> levels, int x, int y) =>
        from level in Enumerable.Range(0, levels.Count)
        from column in Nearest(x, level)
        from row in Nearest(y, level)
        select levels[level].Row(row)[column];

    private static int[] Nearest(int position, int level)
    {
        // Texel centres lie at halves. Position 8 falls at 7.5 on level 0 and blends texels 7 and
        // 8; on level 4 it is 8 / 16 - 0.5 = 0, so both results are texel 0.
        var texel = ((double)position / (1 << level)) - 0.5;
        return [(int)Math.Floor(texel), (int)Math.Ceiling(texel)];
    }

    private string Draw(string name, string attributes, string body)
    {
        var file = new FileInfo(Path.Combine(_art.FullName, name + ".svg"));
        // A name such as "units/arm" needs its subfolder first.
        file.Directory!.Create();
        File.WriteAllText(file.FullName, $"""<svg xmlns="http://www.w3.org/2000/svg" {attributes}>{body}</svg>""");
        return file.FullName;
    }

    private AtlasManifest Bake()
    {
        Assert.Empty(Baker.Bake(_art.FullName, Output));
        var json = File.ReadAllText(Path.Combine(Output, AtlasManifest.FileName));
        return JsonSerializer.Deserialize(json, AtlasManifestJson.Default.AtlasManifest)!;
    }

    private List<Image> Levels(AtlasManifest.Page page)
    {
        using var stream = new ZLibStream(File.OpenRead(Path.Combine(Output, page.File)), CompressionMode.Decompress);
        // Each level halves both sides of the one before.
        var levels = Enumerable.Range(0, AtlasManifest.MipLevels)
            .Select(level => new Image(page.Width >> level, page.Height >> level))
            .ToList();
        // The levels follow one another in a single compressed stream, largest first, so they must
        // be read in this order. A stream that ends early throws.
        levels.ForEach(image => stream.ReadExactly(MemoryMarshal.AsBytes(image.Texels.AsSpan())));
        return levels;
    }
}
