/*
 * Switches the parts of a popup on or off as the style says.
 */
using QModules.ProceduralPolygons;
using QModules.Stylizer;

namespace Arenix.Game.Shell.Styles;

/// <summary>Applies a <see cref="CompositionStyle"/> to a popup.</summary>
public sealed class CompositionStylizer(ProceduralPolygon background, SceneObject header, SceneObject xButton)
    : AStylizer<CompositionStyle>
{
    protected override void ApplyStyle(CompositionStyle style)
    {
        // Only the polygon component is switched here, while the header and the button go as whole
        // objects.
        background.Enabled = style.hasBackground;
        header.SetActive(style.hasHeader);
        xButton.SetActive(style.hasXButton);
    }
}
