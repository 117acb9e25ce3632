using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Grants or strengthens the chain lightning.</summary>
public sealed class ChainLightingEffectEvent : IEvent
{
    public float damageIncrease = 1f;
    public int maxHitsIncrease = 1;

    public bool bubblesUp => false;
}
