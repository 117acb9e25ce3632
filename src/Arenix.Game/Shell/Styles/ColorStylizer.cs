/*
 * Hands its three polygons to the style, which pairs them by position, so swapping two here would
 * still compile.
 */
using QModules.ProceduralPolygons;
using QModules.Stylizer;

namespace Arenix.Game.Shell.Styles;

/// <summary>Applies a <see cref="ColorStyle"/> to a popup.</summary>
public sealed class ColorStylizer(ProceduralPolygon background, ProceduralPolygon header, ProceduralPolygon body)
    : AStylizer<ColorStyle>
{
    protected override void ApplyStyle(ColorStyle style) => style.ApplyTo(background, header, body);
}
