namespace QModules.EventsManager;

/// <summary>Marks an object that listens to some type of event.</summary>
public interface IEventListener;

/// <summary>Hears the records of one type, once it is added to a bus.</summary>
public interface IEventListener<T> : IEventListener
    where T : IEvent
{
    void OnEventSent(T @event);
}
