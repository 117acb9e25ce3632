/*
 * Carries the amount of one heal, 1 unless the sender sets another.
 */
using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Heals the player.</summary>
public sealed class HpHealEffectEvent : IEvent
{
    public float hpHealAmount = 1f;

    public bool bubblesUp => false;
}
