namespace QModules.ProceduralPolygons;

/// <summary>Applies a <see cref="RoundingStyle"/> to a polygon.</summary>
public sealed class RoundingStylizer(ProceduralPolygon polygon) : AProceduralPolygonStylizer<RoundingStyle>(polygon);
