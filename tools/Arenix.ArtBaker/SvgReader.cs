/*
 * Turns one SVG file into a Drawing: it parses the XML, rejects forbidden elements, reads size,
 * scale and pivot from the root's attributes, and only then lets Skia paint. Broken conventions
 * surface as InvalidDataException, which Baker turns into a fault for that file.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Arenix.ArtBaker;

/// <summary>Checks one SVG file against the conventions of docs/art.md and rasterises it.</summary>
internal static class SvgReader
{
    private const float SvgUnitsPerWorldUnit = 64;

    /// <summary>
    /// Compared with local names, so a namespace prefix doesn't hide an element.
    /// </summary>
    private static readonly string[] ForbiddenElements = ["text", "image", "script", "foreignObject"];

    /// <exception cref="InvalidDataException">The file breaks a convention.</exception>
    public static Drawing Read(string file, string name)
    {
        var source = File.ReadAllText(file);
        var root = XElement.Parse(source);
        if (root.Descendants().FirstOrDefault(element => ForbiddenElements.Contains(element.Name.LocalName)) is { } forbidden)
        {
            throw new InvalidDataException($"<{forbidden.Name.LocalName}> is not allowed.");
        }

        var size = ReadSize(root);
        // data-bake changes only the sharpness: a 128 by 64 viewBox with a bake of 2 gives 256 by
        // 128 texels, but still 2 by 1 world units.
        var texels = size * ReadBake(root);
        // Checked before rasterising, as a larger drawing would never fit on a page and
        // PagePlanner would add pages without end.
        if (Math.Max(texels.X, texels.Y) > PagePlanner.LargestDrawing)
        {
            throw new InvalidDataException($"A side is over {PagePlanner.LargestDrawing} texels: lower data-bake.");
        }

        return new Drawing(name, Rasterise(source, texels), size / SvgUnitsPerWorldUnit, ReadPivot(root, size) / size);
    }

    private static Vector2 ReadSize(XElement root) => Numbers(root, "viewBox") switch
    {
        [0, 0, > 0 and var width, > 0 and var height] => new Vector2(width, height),
        _ => throw new InvalidDataException("viewBox must be \"0 0 WIDTH HEIGHT\"."),
    };

    private static float ReadBake(XElement root) => Numbers(root, "data-bake") switch
    {
        null => 1,
        [> 0 and var bake] => bake,
        _ => throw new InvalidDataException("data-bake must be one number above 0."),
    };

    /// <summary>
    /// Given in viewBox units, and divided by the size in Read: 32, 64 in a 128 by 128 drawing
    /// becomes 0.25, 0.5. Without the attribute the pivot is the centre.
    /// </summary>
    private static Vector2 ReadPivot(XElement root, Vector2 size) => Numbers(root, "data-pivot") switch
    {
        null => size / 2,
        [var x, var y] when float.IsFinite(x + y) => new Vector2(x, y),
        _ => throw new InvalidDataException("data-pivot must be two numbers."),
    };

    /// <summary>
    /// Null means that the attribute is missing. Text that is no number becomes NaN instead of
    /// being dropped, so the count stays right and the callers' patterns reject it: NaN is neither
    /// 0 nor above 0.
    /// </summary>
    private static float[]? Numbers(XElement root, string attribute) => root.Attribute(attribute)?.Value
        .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
        .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
        .ToArray();

    private static Image Rasterise(string source, Vector2 texels)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(source) ?? throw new InvalidDataException("This is not an SVG drawing.");
        // Rounding could bring a thin side down to 0, so each side keeps at least one texel.
        var image = new Image(Math.Max(1, (int)MathF.Round(texels.X)), Math.Max(1, (int)MathF.Round(texels.Y)));
        using var bitmap = new SKBitmap(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Scales by the rounded sides, not by data-bake, so that the picture fills the image
        // exactly.
        canvas.Scale(image.Width / picture.CullRect.Width, image.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);

        MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).CopyTo(image.Texels);
        // Premultiplied texels are 0 wherever nothing was painted, so a single other value proves
        // that something shows.
        return image.Texels.AsSpan().ContainsAnyExcept(0u) ? image : throw new InvalidDataException("Nothing is drawn.");
    }
}
