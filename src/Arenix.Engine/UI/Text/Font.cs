using System.Globalization;
using System.Text;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Arenix.Engine.UI.Text;

/// <summary>One weight of the typeface. Its measures are in ems, so they hold for every size.</summary>
internal sealed class Font
{
    /// <summary>The typeface's ascent plus descent, which is also what the rasteriser means by a size.</summary>
    public const float LineHeight = 1.157f;

    /// <summary>From the top of a line down to its baseline, chosen to centre capitals and digits in the line.</summary>
    public const float Baseline = 0.903f;

    /// <summary>The steps within a pixel that small glyphs are placed at. On whole pixels their spacing looks uneven.</summary>
    public const int Subpixels = 3;

    private const float LargestSmallEmPixels = 24f;
    private const float MeasuringSize = 1000f;

    private static readonly RunLocal<Font> Regular = new(() => new Font("Play-Regular.ttf"));
    private static readonly RunLocal<Font> Bold = new(() => new Font("Play-Bold.ttf"));

    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly IFontSource _source;

    private Font(string fileName)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Runtime.Current.Settings.AssetFolder, "fonts", fileName));
        _source = new StbTrueTypeSharpLoader(default).Load(file);
    }

    public Glyph Ellipsis => this[new Rune('…')];

    /// <summary>A character that the typeface lacks is shown as a question mark; one that has no shape, as nothing.</summary>
    public Glyph this[Rune character]
    {
        get
        {
            if (!_glyphs.TryGetValue(character, out Glyph glyph))
            {
                _glyphs[character] = glyph = Load(character);
            }

            return glyph;
        }
    }

    public static Font Get(bool isBold) => (isBold ? Bold : Regular).Value;

    public static bool IsSmall(float emPixels) => emPixels <= LargestSmallEmPixels;

    public GlyphBitmap Rasterize(Glyph glyph, float emPixels, int shift) =>
        IsSmall(emPixels) ? Rasterize(glyph, emPixels * Subpixels).Reduced(Subpixels, shift) : Rasterize(glyph, emPixels);

    private GlyphBitmap Rasterize(Glyph glyph, float emPixels)
    {
        float size = emPixels * LineHeight;
        _source.GetGlyphMetrics(glyph.Id, size, out _, out int left, out int top, out int right, out int bottom);
        var bitmap = new GlyphBitmap(left, -top, right - left, bottom - top);
        _source.RasterizeGlyphBitmap(glyph.Id, size, bitmap.Coverage, 0, bitmap.Width, bitmap.Height, bitmap.Width);
        return bitmap;
    }

    private static bool IsShapeless(Rune character) =>
        Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;

    private Glyph Load(Rune character)
    {
        int? id = _source.GetGlyphId(character.Value == '\t' ? ' ' : character.Value);
        if (character.Value is '\n' or '\r' || (id is null && IsShapeless(character)))
        {
            return default;
        }

        if (id is null)
        {
            return this[new Rune(Rune.IsWhiteSpace(character) ? ' ' : '?')];
        }

        _source.GetGlyphMetrics(id.Value, MeasuringSize * LineHeight, out int advance, out int left, out _, out int right, out _);
        return new Glyph(id.Value, advance / MeasuringSize, HasInk: right > left);
    }
}
