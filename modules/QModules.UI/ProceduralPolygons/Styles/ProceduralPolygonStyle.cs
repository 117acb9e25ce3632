/*
 * Passes a polygon to its four styles in turn; if cornersStyle fails for lack of colours, the
 * other three have already been applied.
 */
namespace QModules.ProceduralPolygons;

/// <summary>All of a polygon's colouring: everything but its shape.</summary>
public sealed record ProceduralPolygonStyle(
    BodyStyle bodyStyle, StrokeStyle strokeStyle, ShadowStyle shadowStyle, CornersStyle cornersStyle) : AProceduralPolygonStyle
{
    public override void ApplyTo(ProceduralPolygon polygon)
    {
        bodyStyle.ApplyTo(polygon);
        strokeStyle.ApplyTo(polygon);
        shadowStyle.ApplyTo(polygon);
        cornersStyle.ApplyTo(polygon);
    }
}
