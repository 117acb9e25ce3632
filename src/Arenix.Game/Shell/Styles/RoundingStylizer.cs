/*
 * Here RoundingStyle is this namespace's record for three polygons, which wins over the imported
 * polygon style of the same name.
 */
using QModules.ProceduralPolygons;
using QModules.Stylizer;

namespace Arenix.Game.Shell.Styles;

/// <summary>Applies a <see cref="RoundingStyle"/> to a popup.</summary>
public sealed class RoundingStylizer(ProceduralPolygon background, ProceduralPolygon header, ProceduralPolygon body)
    : AStylizer<RoundingStyle>
{
    protected override void ApplyStyle(RoundingStyle style) => style.ApplyTo(background, header, body);
}
