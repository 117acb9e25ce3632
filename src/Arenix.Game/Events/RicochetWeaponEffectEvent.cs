/*
 * Carries changes to the ricochet weapon's damage, rate and number, each 1 unless the sender sets
 * it.
 */
using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Grants or strengthens the ricochet weapon.</summary>
public sealed class RicochetWeaponEffectEvent : IEvent
{
    public float ricochetWeaponDamageIncrease = 1f;
    public float ricochetWeaponRateDecrease = 1f;
    public int ricochetWeaponMaxNumberIncrease = 1;

    public bool bubblesUp => false;
}
