namespace QModules.ProceduralPolygons;

/// <summary>Applies a <see cref="StrokeStyle"/> to a polygon.</summary>
public sealed class StrokeStylizer(ProceduralPolygon polygon) : AProceduralPolygonStylizer<StrokeStyle>(polygon);
