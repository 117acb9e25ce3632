/*
 * Pins the anchors to the parent's corners whenever the base class prepares it, so that the two
 * offsets alone then carry the insets.
 */
using Arenix.Engine.UI;

namespace QModules.SafeArea;

/// <summary>Stretches its rectangle over the parent, less the screen's unsafe border.</summary>
public sealed class SafeAreaContainer : ASafeArea
{
    protected override void Prepare() => (SceneObject.Rect.AnchorMin, SceneObject.Rect.AnchorMax) = (Vector2.Zero, Vector2.One);

    protected override void UpdateLayoutTracker() =>
        drivenProperties = DrivenProperties.Size | DrivenProperties.AnchorMin | DrivenProperties.AnchorMax
            | DrivenProperties.Rotation | DrivenProperties.AnchoredPosition | DrivenProperties.Pivot;

    protected override void UpdateAnchors()
    {
        // Offsets count from the anchors, so the left and bottom insets go in as they are, while
        // those on the right and top are negated: 30 on the right gives an OffsetMax.X of -30.
        SceneObject.Rect.OffsetMin = new Vector2(offset.left, offset.bottom);
        SceneObject.Rect.OffsetMax = new Vector2(-offset.right, -offset.top);
        Layout.MarkDirty(SceneObject);
    }
}
