namespace Arenix.Game.Shell;

/// <summary>Lets its object outlive scene loads.</summary>
public sealed class KeepAlive : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
