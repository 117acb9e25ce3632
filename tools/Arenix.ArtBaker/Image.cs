/*
 * Holds the texels of a drawing or a whole page in one array, row after row, and can shrink them
 * by half for the mip chain.
 */
namespace Arenix.ArtBaker;

/// <summary>Premultiplied RGBA texels, top row first.</summary>
internal sealed class Image(int width, int height)
{
    public int Width => width;

    public int Height => height;

    public uint[] Texels { get; } = new uint[width * height];

    /// <summary>
    /// A view, not a copy: writing to it changes the image.
    /// </summary>
    public Span<uint> Row(int y) => Texels.AsSpan(y * width, width);

    /// <summary>The next mip level: each texel is the mean of four.</summary>
    public Image Halve()
    {
        var half = new Image(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            var upper = Row(2 * y);
            var lower = Row((2 * y) + 1);
            var target = half.Row(y);
            for (var x = 0; x < target.Length; x++)
            {
                target[x] = Mean(upper[2 * x], upper[(2 * x) + 1], lower[2 * x], lower[(2 * x) + 1]);
            }
        }

        return half;
    }

    private static uint Mean(uint a, uint b, uint c, uint d) =>
        MeanOfEvenBytes(a, b, c, d) | (MeanOfEvenBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8);

    /// <summary>
    /// Averages two bytes at once, each in a 16-bit lane. The largest sum, 4 * 255 + 2 = 1022,
    /// can't carry into the next lane. Bytes 1, 2, 2, 2 give (7 + 2) &gt;&gt; 2 = 2.
    /// </summary>
    private static uint MeanOfEvenBytes(uint a, uint b, uint c, uint d)
    {
        const uint Mask = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        return (((a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding) >> 2) & Mask;
    }
}
