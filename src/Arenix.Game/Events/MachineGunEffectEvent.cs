/*
 * Carries three changes to the gun, which default to 4, 3 and 0.8 when the sender sets none.
 */
using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Strengthens the player's gun.</summary>
public sealed class MachineGunEffectEvent : IEvent
{
    public float bulletSpeedIncrease = 4f;
    public float bulletDamageIncrease = 3f;
    public float fireCooldownDecrease = 0.8f;

    public bool bubblesUp => false;
}
