/*
 * A group remembers registrations in a set and mirrors them on one bus while it is listening.
 * Every public add or remove builds a wrapper and hands it to AddWrapper or RemoveWrapper, which
 * change the set first and touch the bus only if the set changed and the group is listening.
 * StartListening and StopListening apply the whole set in its order and flip the flag, so
 * repeating either does nothing.
 */
namespace QModules.EventsManager;

/// <summary>
/// Registrations that are put on a bus and taken off it together. A null listener or callback is an argument error.
/// </summary>
public sealed partial class EventListenerGroup : IDisposable
{
    private readonly IEventBus m_eventBus;
    private readonly OrderedHashSet<AWrapper> m_wrappers = new();
    private bool m_isListening;

    public EventListenerGroup(IEventBus eventBus, bool startListening = true)
    {
        m_eventBus = eventBus;
        m_wrappers.SetCapacity(100);
        // The set is still empty here, so true only means that later additions go straight to the
        // bus.
        m_isListening = startListening;
    }

    public void Add<T>(IEventListener<T> listener)
        where T : IEvent => AddWrapper(new ListenerWrapper<T>(listener));

    public void AddToName<T>(IEventListener<T> listener, string name)
        where T : IEvent => AddWrapper(new NamedListenerWrapper<T>(listener, name));

    public void Add<T>(Action<T> callback)
        where T : IEvent => AddWrapper(new CallbackWrapper<T>(callback));

    public void AddToName<T>(Action<T> callback, string name)
        where T : IEvent => AddWrapper(new NamedCallbackWrapper<T>(callback, name));

    public void Remove<T>(IEventListener<T> listener)
        where T : IEvent => RemoveWrapper(new ListenerWrapper<T>(listener));

    public void RemoveFromName<T>(IEventListener<T> listener, string name)
        where T : IEvent => RemoveWrapper(new NamedListenerWrapper<T>(listener, name));

    public void Remove<T>(Action<T> callback)
        where T : IEvent => RemoveWrapper(new CallbackWrapper<T>(callback));

    public void RemoveFromName<T>(Action<T> callback, string name)
        where T : IEvent => RemoveWrapper(new NamedCallbackWrapper<T>(callback, name));

    public void StartListening()
    {
        if (m_isListening)
        {
            return;
        }

        foreach (AWrapper wrapper in m_wrappers)
        {
            wrapper.StartListening(m_eventBus);
        }

        m_isListening = true;
    }

    public void StopListening()
    {
        if (!m_isListening)
        {
            return;
        }

        foreach (AWrapper wrapper in m_wrappers)
        {
            wrapper.StopListening(m_eventBus);
        }

        m_isListening = false;
    }

    /// <summary>Stops listening and empties the group, which can then be filled and started again.</summary>
    public void Dispose()
    {
        // This has to come before the clearing: the wrappers are what the bus registrations are
        // removed with, and without them the bus would keep its listeners.
        StopListening();
        m_wrappers.Clear();
    }

    private void AddWrapper(AWrapper wrapper)
    {
        // The set is asked first, so a registration is stored even while the group is not
        // listening, and an equal one does not reach the bus again.
        if (m_wrappers.Add(wrapper) && m_isListening)
        {
            wrapper.StartListening(m_eventBus);
        }
    }

    private void RemoveWrapper(AWrapper wrapper)
    {
        // This wrapper is a new one that equals the stored one. It can undo the registration
        // because it holds the same listener object or an equal callback.
        if (m_wrappers.Remove(wrapper) && m_isListening)
        {
            wrapper.StopListening(m_eventBus);
        }
    }
}
