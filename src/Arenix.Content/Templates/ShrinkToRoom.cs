using Arenix.Engine.UI;

namespace Arenix.Content.Templates;

/// <summary>
/// Scales a row down about its pivot while what it holds is wider than its rectangle, so that a long value never runs
/// over what stands beside the row.
/// </summary>
internal sealed class ShrinkToRoom : Component
{
    protected override void OnLateFrame()
    {
        float room = SceneObject.Rect.Rect.Width;
        float needed = Layout.PreferredSize(SceneObject.Rect, Axis.Horizontal);
        Transform.LocalScale = new Vector2(needed > room && room > 0f ? room / needed : 1f);
    }
}
