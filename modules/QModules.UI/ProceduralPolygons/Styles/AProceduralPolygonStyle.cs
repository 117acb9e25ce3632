using QModules.Stylizer;

namespace QModules.ProceduralPolygons;

/// <summary>A style for some or all of the settings of one polygon.</summary>
public abstract record AProceduralPolygonStyle : AStyle
{
    public abstract void ApplyTo(ProceduralPolygon polygon);
}
