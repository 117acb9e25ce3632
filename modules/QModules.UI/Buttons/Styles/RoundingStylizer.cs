using QModules.Stylizer;

namespace QModules.Buttons;

/// <summary>Applies a <see cref="RoundingStyle"/> to a button's polygons.</summary>
public sealed class RoundingStylizer(ButtonLayers layers) : AStylizer<RoundingStyle>
{
    protected override void ApplyStyle(RoundingStyle style) => style.ApplyTo(layers);
}
