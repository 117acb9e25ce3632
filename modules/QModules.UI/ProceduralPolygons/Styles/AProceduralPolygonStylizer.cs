/*
 * Binds one polygon at construction, so that each style of type T handed to ApplyStyle is applied
 * to that polygon.
 */
using QModules.Stylizer;

namespace QModules.ProceduralPolygons;

/// <summary>Applies a polygon style to one polygon.</summary>
public abstract class AProceduralPolygonStylizer<T>(ProceduralPolygon proceduralPolygon) : AStylizer<T>
    where T : AProceduralPolygonStyle
{
    private readonly ProceduralPolygon m_proceduralPolygon = proceduralPolygon;

    protected override void ApplyStyle(T style) => style.ApplyTo(m_proceduralPolygon);
}
