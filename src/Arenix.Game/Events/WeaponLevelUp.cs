using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>The level bar is full.</summary>
public sealed class WeaponLevelUp : IEvent
{
    /// <summary>The new level.</summary>
    public int LevelUp { get; set; }

    public bool bubblesUp => false;
}
