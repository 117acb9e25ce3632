using Arenix.Engine.Scenes;

namespace QModules.EditorGoodies;

/// <summary>A note on an object, for editing tools to show.</summary>
public sealed class Comment : Component
{
    public string text = "";
}
