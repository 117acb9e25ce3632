namespace QModules.ProceduralPolygons;

/// <summary>A rounding for each corner of a polygon. With too few of them it fails and changes nothing.</summary>
public sealed record RoundingStyle(params RoundingStyle.CornerRounding[] cornersRoundings) : AProceduralPolygonStyle
{
    public override void ApplyTo(ProceduralPolygon polygon) => polygon.SetCorners([.. polygon.corners.Select(Round)]);

    private ShapeGenerator.Corner Round(ShapeGenerator.Corner corner, int index) =>
        corner with { isPercentValue = cornersRoundings[index].isPercentage, value = cornersRoundings[index].value };

    /// <summary>A length, or a fraction of half the corner's shorter edge.</summary>
    public readonly record struct CornerRounding(bool isPercentage, float value);
}
