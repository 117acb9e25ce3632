using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Grants or strengthens the orbiting ball.</summary>
public sealed class BallShieldEffectEvent : IEvent
{
    public float orbitSpeedIncrease = 1f;
    public float ballDamageIncrease = 1f;

    public bool bubblesUp => false;
}
