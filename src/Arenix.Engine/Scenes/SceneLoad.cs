namespace Arenix.Engine.Scenes;

/// <summary>A scene load that has been asked for. It happens at the start of the next frame.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(int buildIndex) => BuildIndex = buildIndex;

    public bool IsDone { get; internal set; }

    internal int BuildIndex { get; set; }
}
