namespace QModules.ProceduralPolygons;

/// <summary>Applies a <see cref="ShadowStyle"/> to a polygon.</summary>
public sealed class ShadowStylizer(ProceduralPolygon polygon) : AProceduralPolygonStylizer<ShadowStyle>(polygon);
