using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>The units are about to be built for a new round.</summary>
public sealed class GameRoundEvent : IEvent
{
    public bool bubblesUp => false;
}
