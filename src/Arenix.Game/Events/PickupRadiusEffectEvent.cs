using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>Draws pickups from farther away.</summary>
public sealed class PickupRadiusEffectEvent : IEvent
{
    public float bonusAttractionDistanceIncrease = 1f;

    public bool bubblesUp => false;
}
