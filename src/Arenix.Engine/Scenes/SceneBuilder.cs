namespace Arenix.Engine.Scenes;

/// <summary>Collects a scene's top objects. Their order here is the order in which their components start.</summary>
public sealed class SceneBuilder
{
    internal List<SceneObject> Roots { get; } = [];

    public SceneObject Add(string name, Vector2 position = default)
    {
        var root = new SceneObject(name);
        root.Transform.LocalPosition = position;
        return Add(root);
    }

    public SceneObject Add(SceneObject root)
    {
        Roots.Add(root);
        return root;
    }
}
