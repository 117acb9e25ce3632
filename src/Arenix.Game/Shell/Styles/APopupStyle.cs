using QModules.ProceduralPolygons;
using QModules.Stylizer;

namespace Arenix.Game.Shell.Styles;

/// <summary>A polygon style of one kind for each of the three polygons of a popup.</summary>
public abstract record APopupStyle<T>(T backgroundStyle, T headerStyle, T bodyStyle) : AStyle
    where T : AProceduralPolygonStyle
{
    internal void ApplyTo(ProceduralPolygon background, ProceduralPolygon header, ProceduralPolygon body)
    {
        backgroundStyle.ApplyTo(background);
        headerStyle.ApplyTo(header);
        bodyStyle.ApplyTo(body);
    }
}
