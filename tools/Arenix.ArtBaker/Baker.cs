/*
 * Reads the drawings in parallel, has PagePlanner lay them out, and writes one file per page plus
 * a manifest that tells where each sprite lies. One faulty drawing stops the writing altogether,
 * so the output of an earlier bake stays as it was.
 */
using System.Collections.Concurrent;
using System.Text.Json;
using System.Xml;
using Arenix.Engine.Graphics.Atlases;

namespace Arenix.ArtBaker;

/// <summary>Turns a folder of SVG files into atlas pages and their manifest.</summary>
internal static class Baker
{
    /// <summary>Bakes every file, or writes nothing and returns what is wrong.</summary>
    public static IReadOnlyList<ArtFault> Bake(string artFolder, string outputFolder)
    {
        // The bags fill in no fixed order. PagePlanner sorts the drawings and the faults are
        // sorted below, so equal input still gives equal results.
        var drawings = new ConcurrentBag<Drawing>();
        var faults = new ConcurrentBag<ArtFault>();
        Parallel.ForEach(Directory.GetFiles(artFolder, "*.svg", SearchOption.AllDirectories), file =>
        {
            try
            {
                drawings.Add(SvgReader.Read(file, SpriteName(artFolder, file)));
            }
            catch (Exception exception) when (exception is InvalidDataException or XmlException or IOException)
            {
                // Collecting the fault instead of throwing lets one run report each bad file;
                // other exception types still end the bake.
                faults.Add(new ArtFault(file, exception.Message));
            }
        });

        if (faults.IsEmpty)
        {
            Write(PagePlanner.Plan(drawings), outputFolder);
        }

        return [.. faults.OrderBy(fault => fault.File, StringComparer.Ordinal)];
    }

    /// <summary>
    /// "units/bolt.svg" below the art folder becomes "units/bolt" on every platform. PagePlanner
    /// relies on the slash when it takes the first folder to choose a page group.
    /// </summary>
    private static string SpriteName(string artFolder, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(artFolder, file), null).Replace('\\', '/');

    private static void Write(IReadOnlyList<PageLayout> pages, string folder)
    {
        Directory.CreateDirectory(folder);
        var manifestFile = Path.Combine(folder, AtlasManifest.FileName);

        // The manifest goes first and comes back last, so an interrupted bake never looks up to date.
        File.Delete(manifestFile);
        // A new plan may have fewer or other pages, so old ones would be left behind.
        Array.ForEach(Directory.GetFiles(folder, "*" + PageLayout.Extension), File.Delete);
        Parallel.ForEach(pages, page => PageWriter.Write(page, Path.Combine(folder, page.FileName)));

        // An entry refers to its page by its index in this list, so both must come from the same
        // order.
        var manifest = new AtlasManifest(
            [.. pages.Select(Describe)],
            [.. pages.SelectMany((page, index) => page.Cells.Select(cell => Describe(cell, index)))]);
        File.WriteAllText(manifestFile, JsonSerializer.Serialize(manifest, AtlasManifestJson.Default.AtlasManifest));
    }

    private static AtlasManifest.Page Describe(PageLayout page) =>
        new(page.FileName, page.Width, page.Height, page.White.Center.X, page.White.Center.Y);

    private static AtlasManifest.Entry Describe(Cell cell, int page)
    {
        var (name, image, size, pivot) = cell.Drawing;
        // A cell's corner is padding; the manifest points at the drawing's own first texel.
        var (x, y) = (cell.X + Cell.Padding, cell.Y + Cell.Padding);
        return new(name, page, x, y, image.Width, image.Height, size.X, size.Y, pivot.X, pivot.Y);
    }
}
