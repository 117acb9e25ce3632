/*
 * Hands each of a button's six polygons its own part of a style, by pairing every property with
 * the polygon of the same name. ColorStyle and RoundingStyle choose T, and their stylizers call
 * ApplyTo.
 */
using QModules.ProceduralPolygons;
using QModules.Stylizer;

namespace QModules.Buttons;

/// <summary>A polygon style of one kind for each of a button's layers.</summary>
public abstract record ALayersStyle<T> : AStyle
    where T : AProceduralPolygonStyle
{
    public required T backgroundStyle { get; init; }

    public required T topStyle { get; init; }

    public required T bottomStyle { get; init; }

    public required T foregroundStyle { get; init; }

    public required T flareStyle { get; init; }

    public required T overlayStyle { get; init; }

    /// <summary>
    /// A further layer needs a property, a polygon in ButtonLayers and a line here.
    /// </summary>
    internal void ApplyTo(ButtonLayers layers)
    {
        backgroundStyle.ApplyTo(layers.background);
        topStyle.ApplyTo(layers.top);
        bottomStyle.ApplyTo(layers.bottom);
        foregroundStyle.ApplyTo(layers.foreground);
        flareStyle.ApplyTo(layers.flare);
        overlayStyle.ApplyTo(layers.overlay);
    }
}
