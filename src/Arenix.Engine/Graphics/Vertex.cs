using System.Runtime.InteropServices;

namespace Arenix.Engine.Graphics;

/// <summary>A corner of a triangle. The layout is the one that hosts hand to the graphics card.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector2 Position, Color32 Color, Vector2 Uv = default);
