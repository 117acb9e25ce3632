using Arenix.Game.Shooting;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A unit has died. The hit names the killer, if there is one.</summary>
public sealed class UnitDied : IEvent
{
    public UnitBehaviour UnitBehaviour { get; set; } = null!;

    public BulletData BulletData { get; set; }

    public bool bubblesUp => false;
}
