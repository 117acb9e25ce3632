namespace Arenix.Engine.UI.Text;

/// <summary>A shape of a font, and how far it moves the pen, in ems.</summary>
internal readonly record struct Glyph(int Id, float Advance, bool HasInk);
