namespace Arenix.Engine.Scenes;

/// <summary>A scene object or a part of one: something that can be destroyed while others still refer to it.</summary>
public interface ISceneMember
{
    bool IsDestroyed { get; }
}
