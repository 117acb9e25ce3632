namespace Arenix.Engine.UI.Text;

/// <summary>A rasterised glyph. Its upper left corner is given in pixels from the pen on the baseline, with y up.</summary>
internal sealed class GlyphBitmap(int left, int top, int width, int height)
{
    public int Left { get; } = left;

    public int Top { get; } = top;

    public int Width { get; } = width;

    public int Height { get; } = height;

    /// <summary>A byte to a pixel, top row first.</summary>
    public byte[] Coverage { get; } = new byte[width * height];

    /// <summary>The shape moved to the right by some of its own pixels, and then made smaller by a whole factor.</summary>
    public GlyphBitmap Reduced(int factor, int shift)
    {
        int left = (int)MathF.Floor((Left + shift) / (float)factor);
        int top = (int)MathF.Ceiling(Top / (float)factor);
        (int offsetX, int offsetY) = (Left + shift - (left * factor), (top * factor) - Top);
        (int width, int height) = ((offsetX + Width + factor - 1) / factor, (offsetY + Height + factor - 1) / factor);
        var reduced = new GlyphBitmap(left, top, width, height);

        int[] sums = new int[reduced.Coverage.Length];
        for (int i = 0; i < Coverage.Length; i++)
        {
            (int y, int x) = Math.DivRem(i, Width);
            sums[((y + offsetY) / factor * reduced.Width) + ((x + offsetX) / factor)] += Coverage[i];
        }

        for (int i = 0; i < sums.Length; i++)
        {
            reduced.Coverage[i] = (byte)(sums[i] / (factor * factor));
        }

        return reduced;
    }

    /// <summary>The shape grown on all sides, to be drawn behind the glyph as its outline.</summary>
    public GlyphBitmap Grown(float radius)
    {
        int reach = (int)MathF.Ceiling(radius);
        var grown = new GlyphBitmap(Left - reach, Top + reach, Width + (2 * reach), Height + (2 * reach));
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                if (IsInterior(x, y))
                {
                    grown.Coverage[((y + reach) * grown.Width) + x + reach] = byte.MaxValue;
                }
                else if (Coverage[(y * Width) + x] is > 0 and byte coverage)
                {
                    grown.StampDisc(x + reach, y + reach, reach, radius + (coverage / 255f));
                }
            }
        }

        return grown;
    }

    private bool IsInterior(int x, int y) =>
        IsSolid(x, y) && IsSolid(x - 1, y) && IsSolid(x + 1, y) && IsSolid(x, y - 1) && IsSolid(x, y + 1);

    private bool IsSolid(int x, int y) =>
        x >= 0 && x < Width && y >= 0 && y < Height && Coverage[(y * Width) + x] == byte.MaxValue;

    private void StampDisc(int centerX, int centerY, int reach, float radius)
    {
        for (int y = -reach; y <= reach; y++)
        {
            for (int x = -reach; x <= reach; x++)
            {
                float coverage = Math.Clamp(radius - MathF.Sqrt((x * x) + (y * y)), 0f, 1f);
                ref byte pixel = ref Coverage[((centerY + y) * Width) + centerX + x];
                pixel = Math.Max(pixel, (byte)(coverage * 255f));
            }
        }
    }
}
