using QModules.ProceduralPolygons;

namespace Arenix.Game.Shell.Styles;

/// <summary>The colouring of a popup.</summary>
public sealed record ColorStyle(
    ProceduralPolygonStyle backgroundStyle, ProceduralPolygonStyle headerStyle, ProceduralPolygonStyle bodyStyle)
    : APopupStyle<ProceduralPolygonStyle>(backgroundStyle, headerStyle, bodyStyle);
