using PolygonRounding = QModules.ProceduralPolygons.RoundingStyle;

namespace Arenix.Game.Shell.Styles;

/// <summary>The roundings of a popup.</summary>
public sealed record RoundingStyle(PolygonRounding backgroundStyle, PolygonRounding headerStyle, PolygonRounding bodyStyle)
    : APopupStyle<PolygonRounding>(backgroundStyle, headerStyle, bodyStyle);
