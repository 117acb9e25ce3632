using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Grants or strengthens the laser.</summary>
public sealed class LaserEffectEvent : IEvent
{
    public float laserDamageIncrease = 1f;

    public bool bubblesUp => false;
}
