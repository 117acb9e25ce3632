using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>The round clock ran out a few seconds ago, and the battle is to be left.</summary>
public sealed class CountdownTimerFinished : IEvent
{
    public bool bubblesUp => false;
}
