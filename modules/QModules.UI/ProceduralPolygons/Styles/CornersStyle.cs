using Arenix.Engine.Graphics;

namespace QModules.ProceduralPolygons;

/// <summary>A tint for each corner of a polygon. With too few of them it fails and changes nothing.</summary>
public sealed record CornersStyle(params Color[] cornersColors) : AProceduralPolygonStyle
{
    public override void ApplyTo(ProceduralPolygon polygon) =>
        polygon.SetCorners([.. polygon.corners.Select((corner, i) => corner with { color = cornersColors[i] })]);
}
