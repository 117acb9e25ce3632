namespace Arenix.Engine.UI.Text;

/// <summary>The characters of one line, its width in ems, and where the next line starts.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, int Next);
