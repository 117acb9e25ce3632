namespace QModules.EventsManager;

/// <summary>
/// The listening side of a bus. Adding an equal registration again, or removing an absent one, changes nothing. A
/// registration to a name hears only the records sent with that name.
/// </summary>
public interface IReadOnlyEventBus
{
    void AddListener<T>(IEventListener<T> listener)
        where T : IEvent;

    void AddListenerToName<T>(IEventListener<T> listener, string eventName)
        where T : IEvent;

    void AddListener<T>(Action<T> callback)
        where T : IEvent;

    void AddListenerToName<T>(Action<T> callback, string eventName)
        where T : IEvent;

    void RemoveListener<T>(IEventListener<T> listener)
        where T : IEvent;

    void RemoveListenerFromName<T>(IEventListener<T> listener, string eventName)
        where T : IEvent;

    void RemoveListener<T>(Action<T> callback)
        where T : IEvent;

    void RemoveListenerFromName<T>(Action<T> callback, string eventName)
        where T : IEvent;
}
