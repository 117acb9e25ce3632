using System.Buffers.Binary;

namespace Arenix.Window.Tests.Driver;

/// <summary>The pixels of a display, read from the XWD file that Xvfb keeps its screen in.</summary>
internal sealed class Screenshot(byte[] xwd)
{
    private const int ColourMapEntrySize = 12;

    public int Width => Header(4);

    public int Height => Header(5);

    /// <summary>The colour as 0xRRGGBB, counted from the top left.</summary>
    public int this[int x, int y] =>
        BinaryPrimitives.ReadInt32LittleEndian(xwd.AsSpan(FirstPixel + (y * BytesPerLine) + (4 * x))) & 0xFFFFFF;

    public int ColourCount =>
        Enumerable.Range(0, Width * Height).Select(pixel => this[pixel % Width, pixel / Width]).Distinct().Count();

    private int FirstPixel => Header(0) + (Header(19) * ColourMapEntrySize);

    private int BytesPerLine => Header(12);

    /// <summary>How many pixels of a rectangle have this colour.</summary>
    public int Count(int colour, int left, int top, int width, int height) =>
        Enumerable.Range(top, height).Sum(y => Enumerable.Range(left, width).Count(x => this[x, y] == colour));

    private int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(xwd.AsSpan(4 * field));
}
