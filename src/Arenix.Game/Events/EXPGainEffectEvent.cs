using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Slows the growth of what a level costs.</summary>
public sealed class EXPGainEffectEvent : IEvent
{
    public float bonusExponentialFactorDecrease = 1f;

    public bool bubblesUp => false;
}
