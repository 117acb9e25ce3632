using Arenix.Engine.UI;

namespace Arenix.Content.Templates;

/// <summary>Scales its rectangle, with all on it, until it just covers its parent.</summary>
internal sealed class CoverParent : Component
{
    protected override void OnEnable() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        Vector2 ratio = SceneObject.Parent!.Rect.Rect.Size / SceneObject.Rect.Rect.Size;
        Transform.LocalScale = new Vector2(MathF.Max(ratio.X, ratio.Y));
    }
}
