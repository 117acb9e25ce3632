namespace Arenix.Engine.UI.Text;

/// <summary>What tells the pictures of one glyph apart.</summary>
/// <param name="EmPixels">The size.</param>
/// <param name="Shift">How many <see cref="Font.Subpixels"/> the pen stands to the right of a whole pixel.</param>
/// <param name="IsOutline">Whether it is the grown shape that goes behind the glyph.</param>
internal readonly record struct GlyphStyle(float EmPixels, int Shift, bool IsOutline);
