using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Grants or strengthens the homing rockets. Both values are added.</summary>
public sealed class HomingRocketEffectEvent : IEvent
{
    public float homingRocketDamage = 1f;
    public int homingRocketsPerVolley = 1;

    public bool bubblesUp => false;
}
