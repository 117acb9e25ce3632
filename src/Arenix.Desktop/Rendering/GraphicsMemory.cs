namespace Arenix.Desktop.Rendering;

/// <summary>What the window holds on the graphics card, which on software OpenGL is the process's own memory.</summary>
public static class GraphicsMemory
{
    /// <summary>Copies of atlas pages, glyph pages and other painted pages.</summary>
    public static int Textures { get; internal set; }

    /// <summary>Their texels, mip levels included.</summary>
    public static long TextureBytes { get; internal set; }

    /// <summary>The pages that the engine paints while it runs, such as the glyphs of text.</summary>
    public static int PaintedTextures { get; internal set; }

    /// <summary>How many times a baked page has been read from its file so far, each a pause of some milliseconds.</summary>
    public static int PagesRead { get; internal set; }

    /// <summary>The vertex and index buffers, and the arrays that they are uploaded from.</summary>
    public static long GeometryBytes { get; internal set; }
}
