using Arenix.Engine.UI;

namespace Arenix.Game.Shell;

/// <summary>Keeps the first event system for the whole run, and removes the duplicate that each later scene brings.</summary>
public sealed class EventSystemChecker : Component
{
    protected override void OnCreate()
    {
        if (Scenes.Find<EventSystem>()?.SceneObject == SceneObject)
        {
            SceneObject.KeepAcrossScenes();
        }
        else
        {
            SceneObject.Destroy();
        }
    }
}
