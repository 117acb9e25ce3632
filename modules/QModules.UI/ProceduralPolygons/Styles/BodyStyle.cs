namespace QModules.ProceduralPolygons;

/// <summary>A polygon's body settings as a style.</summary>
public sealed record BodyStyle(BodySettings body) : AProceduralPolygonStyle
{
    public override void ApplyTo(ProceduralPolygon polygon) => polygon.SetBodySettings(body);
}
