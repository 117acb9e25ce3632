namespace Arenix.Engine.Scenes;

public static class SceneObjectExtensions
{
    /// <summary>Switches an object off and hands it back, for the parts of a template that begin hidden.</summary>
    public static SceneObject Deactivated(this SceneObject sceneObject)
    {
        sceneObject.SetActive(false);
        return sceneObject;
    }
}
