namespace QModules.ProceduralPolygons;

/// <summary>Applies a <see cref="ProceduralPolygonStyle"/> to a polygon.</summary>
public sealed class ProceduralPolygonStylizer(ProceduralPolygon polygon)
    : AProceduralPolygonStylizer<ProceduralPolygonStyle>(polygon);
