namespace QModules.Buttons;

/// <summary>The roundings of a button's six polygons.</summary>
public sealed record RoundingStyle : ALayersStyle<ProceduralPolygons.RoundingStyle>;
