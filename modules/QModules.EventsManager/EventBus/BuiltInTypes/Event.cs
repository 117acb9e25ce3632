namespace QModules.EventsManager;

/// <summary>A ready-made base class for records.</summary>
public class Event(bool bubblesUp = EventBus.BUBBLING_ENABLED_BY_DEFAULT) : IEvent
{
    public bool bubblesUp { get; } = bubblesUp;
}
