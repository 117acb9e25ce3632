using Arenix.Engine.Graphics;
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.UI.Text;

/// <summary>
/// The one texture that all text is drawn from. Glyphs are rasterised onto it when first shown. When it is full it is wiped
/// and the frame is drawn again, which brings back only the glyphs that are still in use.
/// </summary>
internal sealed class GlyphPage
{
    private const int Side = 2048;
    private const int WhitePatchSide = 4;
    private const int ShelfStep = 4;
    private const float OutlineEms = 0.085f;
    private const float SharpestEmPixels = 256f;
    private const float CoarsestEmPixels = 8f;

    private readonly Dictionary<(Font Font, int Id, GlyphStyle Style), GlyphImage> _images = [];
    private readonly Dictionary<int, (int X, int Y)> _shelfEndsByHeight = [];
    private int _usedRows = WhitePatchSide;
    private bool _isFull;
    private long _wipedInFrame = -1;

    public MemoryTexture Texture => field ??= CreateTexture();

    /// <summary>Rises with every wipe; a mesh built before it must be built again.</summary>
    public int Generation { get; private set; }

    /// <summary>Larger text is drawn from glyphs of this size, enlarged.</summary>
    public float MaxEmPixels { get; private set; } = SharpestEmPixels;

    public GlyphImage Get(Font font, Glyph glyph, GlyphStyle style)
    {
        if (!_images.TryGetValue((font, glyph.Id, style), out GlyphImage image) && !_isFull)
        {
            GlyphBitmap bitmap = font.Rasterize(glyph, style.EmPixels, style.Shift);
            image = Add(style.IsOutline ? bitmap.Grown(MathF.Max(1f, style.EmPixels * OutlineEms)) : bitmap);
            _images[(font, glyph.Id, style)] = image;
        }

        return image;
    }

    /// <summary>Wipes the page if a glyph found no room, and answers whether the frame must therefore be drawn again.</summary>
    public bool WipeIfFull(long frame)
    {
        if (!_isFull)
        {
            return false;
        }

        // Full twice in one frame means that this frame's text alone is too much at its present sharpness.
        MaxEmPixels = _wipedInFrame == frame ? MaxEmPixels / 2f : SharpestEmPixels;
        _wipedInFrame = frame;
        Texture.Pixels.AsSpan(WhitePatchSide * Side * 4).Clear();
        Texture.MarkChanged(0, Side);
        _images.Clear();
        _shelfEndsByHeight.Clear();
        (_usedRows, _isFull) = (WhitePatchSide, false);
        Generation++;
        return MaxEmPixels >= CoarsestEmPixels;
    }

    private static MemoryTexture CreateTexture()
    {
        var texture = new MemoryTexture(Side, Side, new Vector2(WhitePatchSide / 2f / Side));
        for (int row = 0; row < WhitePatchSide; row++)
        {
            texture.Pixels.AsSpan(row * Side * 4, WhitePatchSide * 4).Fill(byte.MaxValue);
        }

        texture.MarkChanged(0, Side);
        return texture;
    }

    // The image takes in a clear border of one pixel, so that its edges stay smooth when it is scaled or turned.
    private GlyphImage Add(GlyphBitmap bitmap)
    {
        (int width, int height) = (bitmap.Width + 2, bitmap.Height + 2);
        if (Reserve(width, height) is not var (x, y))
        {
            _isFull = true;
            return default;
        }

        Paint(bitmap, x + 1, y + 1);
        return new GlyphImage(
            new Rect(bitmap.Left - 1, bitmap.Top + 1 - height, width, height),
            new Rect(new Vector2(x, y + height) / Side, new Vector2(x + width, y) / Side));
    }

    private (int X, int Y)? Reserve(int width, int height)
    {
        int shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!_shelfEndsByHeight.TryGetValue(shelfHeight, out (int X, int Y) end) || end.X + width > Side)
        {
            if (_usedRows + shelfHeight > Side)
            {
                return null;
            }

            end = (0, _usedRows);
            _usedRows += shelfHeight;
        }

        _shelfEndsByHeight[shelfHeight] = (end.X + width, end.Y);
        return end;
    }

    private void Paint(GlyphBitmap bitmap, int left, int top)
    {
        for (int y = 0; y < bitmap.Height; y++)
        {
            for (int x = 0; x < bitmap.Width; x++)
            {
                Texture.Pixels.AsSpan((((top + y) * Side) + left + x) * 4, 4).Fill(bitmap.Coverage[(y * bitmap.Width) + x]);
            }
        }

        Texture.MarkChanged(top, bitmap.Height);
    }
}
