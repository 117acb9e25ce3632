using Arenix.Engine.Mathematics;

namespace Arenix.Engine.UI.Text;

/// <summary>A glyph on the page: the pixels that it covers around the pen, and its texture coordinates.</summary>
internal readonly record struct GlyphImage(Rect Pixels, Rect Uv);
