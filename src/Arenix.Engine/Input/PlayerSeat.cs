using Arenix.Engine.Scenes;

namespace Arenix.Engine.Input;

/// <summary>A place for one player at the keyboard.</summary>
/// <param name="joinKey">Takes the seat while it is free.</param>
/// <param name="template">The player's object, with its <see cref="InputActions"/> on or under it.</param>
public sealed class PlayerSeat(Key joinKey, Template template)
{
    public Key JoinKey => joinKey;

    /// <summary>The seat is free again once its player's input is destroyed.</summary>
    public bool IsTaken => Player.Exists();

    internal Template Template => template;

    internal InputActions? Player { get; set; }
}
