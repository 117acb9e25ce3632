using QModules.ProceduralPolygons;

namespace QModules.Buttons;

/// <summary>The polygons that a button is drawn from, as its stylizers refer to them.</summary>
public sealed record ButtonLayers(
    ProceduralPolygon background,
    ProceduralPolygon top,
    ProceduralPolygon bottom,
    ProceduralPolygon foreground,
    ProceduralPolygon flare,
    ProceduralPolygon overlay);
