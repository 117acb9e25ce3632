namespace QModules.ProceduralPolygons;

/// <summary>A polygon's stroke settings as a style.</summary>
public sealed record StrokeStyle(StrokeSettings stroke) : AProceduralPolygonStyle
{
    public override void ApplyTo(ProceduralPolygon polygon) => polygon.SetStrokeSettings(stroke);
}
