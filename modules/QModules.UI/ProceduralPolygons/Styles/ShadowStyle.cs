namespace QModules.ProceduralPolygons;

/// <summary>A polygon's shadow settings as a style.</summary>
public sealed record ShadowStyle(ShadowSettings shadow) : AProceduralPolygonStyle
{
    public override void ApplyTo(ProceduralPolygon polygon) => polygon.SetShadowSettings(shadow);
}
