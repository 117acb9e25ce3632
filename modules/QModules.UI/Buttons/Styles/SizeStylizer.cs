/*
 * Copies the two scales of a SizeStyle to a button's three scalers.
 */
using QModules.Stylizer;
using QModules.UIGoodies;

namespace QModules.Buttons;

/// <summary>Applies a <see cref="SizeStyle"/> to a button's parts.</summary>
public sealed class SizeStylizer(RectTransformScaler body, RectTransformScaler overlay, RectTransformScaler content)
    : AStylizer<SizeStyle>
{
    protected override void ApplyStyle(SizeStyle style)
    {
        body.scale = style.bodySize;
        // The overlay follows the body's scale, not the content's.
        overlay.scale = style.bodySize;
        content.scale = style.contentSize;
    }
}
