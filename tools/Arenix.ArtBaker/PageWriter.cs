/*
 * Copies a page's cells into one image, then compresses that image and its halved versions into a
 * single stream, largest first. No sizes are written, so a reader needs the page's width and
 * height from the manifest.
 */
using System.IO.Compression;
using System.Runtime.InteropServices;
using Arenix.Engine.Graphics.Atlases;

namespace Arenix.ArtBaker;

/// <summary>Paints a page and writes it with its mip levels.</summary>
internal static class PageWriter
{
    public static void Write(PageLayout page, string file)
    {
        var image = new Image(page.Width, page.Height);
        // The white patch is not among the page's cells and has to be added here.
        foreach (var cell in page.Cells.Append(page.White))
        {
            Paint(cell, image);
        }

        using var stream = new ZLibStream(File.Create(file), new ZLibCompressionOptions { CompressionLevel = 2 });
        for (var level = 0; level < AtlasManifest.MipLevels; level++)
        {
            stream.Write(MemoryMarshal.AsBytes(image.Texels.AsSpan()));
            image = image.Halve();
        }
    }

    /// <summary>The padding repeats the drawing's edge, so that tiles meet without a seam.</summary>
    private static void Paint(Cell cell, Image page)
    {
        var source = cell.Drawing.Image;
        for (var y = 0; y < cell.Height; y++)
        {
            // With a padding of 8, rows 0 to 8 would all take the drawing's row 0, and rows past
            // its end take its last.
            var from = source.Row(Math.Clamp(y - Cell.Padding, 0, source.Height - 1));
            var to = page.Row(cell.Y + y).Slice(cell.X, cell.Width);
            to[..Cell.Padding].Fill(from[0]);
            from.CopyTo(to[Cell.Padding..]);
            to[(Cell.Padding + from.Length)..].Fill(from[^1]);
        }
    }
}
