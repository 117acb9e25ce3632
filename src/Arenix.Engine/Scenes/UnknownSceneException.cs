namespace Arenix.Engine.Scenes;

public sealed class UnknownSceneException(string scene, IEnumerable<string> knownScenes)
    : Exception($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", knownScenes)}.")
{
    /// <summary>The name asked for, or the build index after "#".</summary>
    public string Scene { get; } = scene;
}
