using Arenix.Engine.UI;

namespace Arenix.Content.Theme;

/// <summary>Shows an image's fill amount and colour on a bar with round ends, which a cut-off image can't have.</summary>
internal sealed class FillMirror(Image source, Graphic fill) : Component
{
    protected override void OnEnable() => OnLateFrame();

    protected override void OnLateFrame()
    {
        fill.Color = source.Color;
        fill.RectTransform.AnchorMax = new Vector2(source.FillAmount, 1f);
    }
}
