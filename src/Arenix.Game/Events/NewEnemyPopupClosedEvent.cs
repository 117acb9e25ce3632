using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>The popup that introduces an enemy kind is being destroyed.</summary>
public sealed class NewEnemyPopupClosedEvent : IEvent
{
    public bool bubblesUp => false;
}
