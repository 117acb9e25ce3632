using Arenix.Engine.Animation;
using Arenix.Engine.UI;

namespace Arenix.Game.Meta;

/// <summary>A floating text, which is destroyed when its clip has played.</summary>
public sealed class MineText(Label textMesh) : Component
{
    public void ShowMineText(string text)
    {
        textMesh.Text = text;
        if (SceneObject.FindInChildren<ClipPlayer>()?.Clip is { } clip)
        {
            CallAfter(clip.Length, SceneObject.Destroy);
        }
    }
}
