namespace QModules.EventsManager;

/// <summary>A listener object made of a callback, which need not take the record.</summary>
public class SimpleEventListener<T> : IEventListener<T>
    where T : IEvent
{
    private readonly Action<T>? m_actionWithEvent;
    private readonly Action? m_actionWithoutEvent;

    public SimpleEventListener(Action action) => m_actionWithoutEvent = action;

    public SimpleEventListener(Action<T> action) => m_actionWithEvent = action;

    public void OnEventSent(T @event)
    {
        m_actionWithEvent?.Invoke(@event);
        m_actionWithoutEvent?.Invoke();
    }
}
