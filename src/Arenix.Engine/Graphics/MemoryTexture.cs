namespace Arenix.Engine.Graphics;

/// <summary>A page that the engine paints while it runs, such as the glyphs of text.</summary>
public sealed class MemoryTexture(int width, int height, Vector2 whiteUv) : Texture(width, height, whiteUv)
{
    /// <summary>Four bytes to a pixel (red, green, blue, alpha), top row first.</summary>
    public byte[] Pixels { get; } = new byte[width * height * 4];

    /// <summary>The rows painted since the host last took them.</summary>
    public Range? ChangedRows { get; private set; }

    /// <summary>One white pixel, for a frame that begins with untextured triangles.</summary>
    internal static MemoryTexture CreateWhite()
    {
        var texture = new MemoryTexture(1, 1, new Vector2(0.5f));
        Array.Fill(texture.Pixels, byte.MaxValue);
        texture.MarkChanged(0, 1);
        return texture;
    }

    public void MarkChanged(int firstRow, int rowCount) => ChangedRows = ChangedRows is { } rows
        ? Math.Min(rows.Start.Value, firstRow)..Math.Max(rows.End.Value, firstRow + rowCount)
        : firstRow..(firstRow + rowCount);

    public void MarkUploaded() => ChangedRows = null;
}
