/*
 * Lets a subclass stand in for another bus by supplying only the target, while it keeps no
 * listeners or events of its own and can change just the two send operations.
 */
namespace QModules.EventsManager;

/// <summary>A bus that passes every operation on to another.</summary>
public abstract class AForwardingEventBus : IEventBus
{
    /// <summary>
    /// Read anew on every call. If a subclass returns another bus later, listeners added earlier
    /// stay with the former one, and a removal no longer reaches them.
    /// </summary>
    protected abstract IEventBus target { get; }

    /// <summary>
    /// Goes straight to the target and not through Send, so an override of one does not affect the
    /// other.
    /// </summary>
    public virtual void SendWithName(IEvent @event, string name) => target.SendWithName(@event, name);

    public virtual void Send(IEvent @event) => target.Send(@event);

    public void AddListener<T>(IEventListener<T> listener)
        where T : IEvent => target.AddListener(listener);

    public void AddListenerToName<T>(IEventListener<T> listener, string eventName)
        where T : IEvent => target.AddListenerToName(listener, eventName);

    public void AddListener<T>(Action<T> callback)
        where T : IEvent => target.AddListener(callback);

    public void AddListenerToName<T>(Action<T> callback, string eventName)
        where T : IEvent => target.AddListenerToName(callback, eventName);

    public void RemoveListener<T>(IEventListener<T> listener)
        where T : IEvent => target.RemoveListener(listener);

    public void RemoveListenerFromName<T>(IEventListener<T> listener, string eventName)
        where T : IEvent => target.RemoveListenerFromName(listener, eventName);

    public void RemoveListener<T>(Action<T> callback)
        where T : IEvent => target.RemoveListener(callback);

    public void RemoveListenerFromName<T>(Action<T> callback, string eventName)
        where T : IEvent => target.RemoveListenerFromName(callback, eventName);
}
