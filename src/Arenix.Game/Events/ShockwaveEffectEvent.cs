using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Grants or strengthens the shockwave.</summary>
public sealed class ShockwaveEffectEvent : IEvent
{
    public float damageIncrease = 1f;

    public bool bubblesUp => false;
}
