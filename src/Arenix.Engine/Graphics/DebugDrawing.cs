/*
 * Turns world-space outlines into quads in the draw list of Context, which must be set before
 * anything is drawn. Circle draws through Line, and Line through ScreenLine.
 */
using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Graphics;

/// <summary>Thin outlines in world space, for use within a component's debug-draw hook.</summary>
public sealed class DebugDrawing
{
    private const float LinePixels = 1.5f;
    private const int CircleSegments = 16;

    internal DrawContext Context { get; set; }

    public void Line(Vector2 from, Vector2 to, Color color)
    {
        // The ends are transformed here and the list gets the identity, so the camera's zoom never
        // scales the line's width.
        Matrix3x2 toScreen = Context.WorldToScreen;
        ScreenLine(Vector2.Transform(from, toScreen), Vector2.Transform(to, toScreen), color);
    }

    /// <summary>A line between two screen points.</summary>
    public void ScreenLine(Vector2 from, Vector2 to, Color color) =>
        Context.List.AddLine(null, from, to, LinePixels, Matrix3x2.Identity, color);

    public void Circle(Vector2 center, float radius, Color color)
    {
        // 360 / 16 gives 22.5 degrees a segment; the last ends at 360, closing the circle.
        const float Arc = 360f / CircleSegments;
        for (int i = 0; i < CircleSegments; i++)
        {
            Line(center + (Vector2.FromAngle(i * Arc) * radius), center + (Vector2.FromAngle((i + 1) * Arc) * radius), color);
        }
    }
}
