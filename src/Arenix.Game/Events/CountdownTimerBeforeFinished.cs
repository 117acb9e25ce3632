using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>The round clock is in its last two seconds: enemies die and no more come.</summary>
public sealed class CountdownTimerBeforeFinished : IEvent
{
    public bool bubblesUp => false;
}
