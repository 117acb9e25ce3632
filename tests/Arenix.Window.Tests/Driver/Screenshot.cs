using System.Buffers.Binary;

namespace Arenix.Window.Tests.Driver;

/// <summary>The pixels of a display, read from the XWD file that Xvfb keeps its screen in, and counted from a corner.</summary>
internal sealed class Screenshot(byte[] xwd, (int X, int Y) corner)
{
    private const int ColourMapEntrySize = 12;

    public int Width => Header(4) - corner.X;

    public int Height => Header(5) - corner.Y;

    /// <summary>The colour as 0xRRGGBB, counted from the corner.</summary>
    public int this[int x, int y] => BinaryPrimitives.ReadInt32LittleEndian(
        xwd.AsSpan(FirstPixel + ((corner.Y + y) * BytesPerLine) + (4 * (corner.X + x)))) & 0xFFFFFF;

    public int ColourCount => Area(0, 0, Width, Height).Distinct().Count();

    private int FirstPixel => Header(0) + (Header(19) * ColourMapEntrySize);

    private int BytesPerLine => Header(12);

    /// <summary>Whether the pixel has the colour of a main button.</summary>
    public bool IsYellowAt(int x, int y) => this[x, y] >> 16 > 0xD0 && (this[x, y] & 0xFF) < 0x80;

    /// <summary>The colours of a rectangle, row by row.</summary>
    public IEnumerable<int> Area(int left, int top, int width, int height) =>
        Enumerable.Range(top, height).SelectMany(y => Enumerable.Range(left, width).Select(x => this[x, y]));

    private int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(xwd.AsSpan(4 * field));
}
