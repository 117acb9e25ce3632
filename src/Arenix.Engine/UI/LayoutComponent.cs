using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI;

/// <summary>A component that layout depends on, so that its coming, going or changing has the layout done again.</summary>
public abstract class LayoutComponent : Component
{
    protected override void OnEnable() => Layout.MarkDirty(SceneObject);

    protected override void OnDisable() => Layout.MarkDirty(SceneObject);

    protected void ChangeLayout<T>(ref T storage, T value)
    {
        bool hasChanged = !EqualityComparer<T>.Default.Equals(storage, value);
        storage = value;
        if (hasChanged && IsRunning)
        {
            Layout.MarkDirty(SceneObject);
        }
    }
}
