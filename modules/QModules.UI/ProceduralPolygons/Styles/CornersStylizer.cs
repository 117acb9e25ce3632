namespace QModules.ProceduralPolygons;

/// <summary>Applies a <see cref="CornersStyle"/> to a polygon.</summary>
public sealed class CornersStylizer(ProceduralPolygon polygon) : AProceduralPolygonStylizer<CornersStyle>(polygon);
