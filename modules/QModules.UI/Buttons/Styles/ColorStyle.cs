using QModules.ProceduralPolygons;

namespace QModules.Buttons;

/// <summary>The colouring of a button's six polygons.</summary>
public sealed record ColorStyle : ALayersStyle<ProceduralPolygonStyle>;
