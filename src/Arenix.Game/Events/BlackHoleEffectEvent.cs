using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Grants or strengthens the black hole: its damage is added, and its rate comes off the wait between shots.</summary>
public sealed class BlackHoleEffectEvent : IEvent
{
    public float blackHoleDamage = 1f;
    public float rocketFireRate = 1f;

    public bool bubblesUp => false;
}
