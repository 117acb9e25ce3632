/*
 * Switches five of a button's polygons on or off from the flags of a CompositionStyle.
 */
using QModules.Stylizer;

namespace QModules.Buttons;

/// <summary>Applies a <see cref="CompositionStyle"/> to a button's polygons.</summary>
public sealed class CompositionStylizer(ButtonLayers layers) : AStylizer<CompositionStyle>
{
    protected override void ApplyStyle(CompositionStyle style)
    {
        // The overlay has no flag and isn't touched, so it keeps its state.
        layers.background.Enabled = style.hasBackground;
        layers.top.Enabled = style.hasTop;
        layers.bottom.Enabled = style.hasBottom;
        layers.foreground.Enabled = style.hasForeground;
        layers.flare.Enabled = style.hasFlare;
    }
}
