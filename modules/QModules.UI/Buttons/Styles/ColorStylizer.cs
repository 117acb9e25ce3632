using QModules.Stylizer;

namespace QModules.Buttons;

/// <summary>Applies a <see cref="ColorStyle"/> to a button's polygons.</summary>
public sealed class ColorStylizer(ButtonLayers layers) : AStylizer<ColorStyle>
{
    protected override void ApplyStyle(ColorStyle style) => style.ApplyTo(layers);
}
