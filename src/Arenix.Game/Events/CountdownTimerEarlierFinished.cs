using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>The round clock is nearly out: pickups turn into coins, nothing splits and no choice opens.</summary>
public sealed class CountdownTimerEarlierFinished : IEvent
{
    public bool bubblesUp => false;
}
