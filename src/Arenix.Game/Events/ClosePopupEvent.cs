using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>A game popup is being destroyed.</summary>
public sealed class ClosePopupEvent : IEvent
{
    public bool bubblesUp => false;
}
