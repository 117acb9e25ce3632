using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A game popup has started.</summary>
public sealed class OpenPopupEvent : IEvent
{
    public bool bubblesUp => false;
}
