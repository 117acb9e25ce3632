using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Makes the player run and fly faster.</summary>
public sealed class SpeedEffectEvent : IEvent
{
    public float speedIncrease = 1f;

    public bool bubblesUp => false;
}
