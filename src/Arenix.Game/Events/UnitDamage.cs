/*
 * Pairs the unit being hit with its bullet's data, from which the body takes shooter and push
 * direction.
 */
using Arenix.Game.Shooting;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A unit is taking a hit.</summary>
public sealed class UnitDamage : IEvent
{
    public UnitBehaviour UnitBehaviour { get; set; } = null!;

    public BulletData BulletData { get; set; }

    public bool bubblesUp => false;
}
