namespace QModules.ProceduralPolygons;

/// <summary>Applies a <see cref="BodyStyle"/> to a polygon.</summary>
public sealed class BodyStylizer(ProceduralPolygon polygon) : AProceduralPolygonStylizer<BodyStyle>(polygon);
