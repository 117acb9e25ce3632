/*
 * A send is checked, queued and then delivered by the outermost send call, which empties the queue
 * before it returns. Deliver looks up the Sender of the record's exact type and, if the record
 * bubbles, those of its ancestors. Registrations reach the same senders through Add and Remove,
 * after Wrap has turned callbacks and named listeners into listener objects that compare by value.
 * Invalid arguments become null on the way and are ignored after their warning. The queue and
 * senders belong to one bus, but the ancestor cache is shared by all.
 */
using Arenix.Engine;

namespace QModules.EventsManager;

/// <summary>
/// Delivers each record, on the sender's call, to the listeners of its type. A listener that is removed during a
/// delivery hears no more of it, and one that is added hears from the next record on. For the main thread only.
/// </summary>
public sealed class EventBus : IEventBus
{
    /// <summary>
    /// Being a constant, it can serve as the default of an optional parameter, as in the
    /// constructors of Event and ValueEvent.
    /// </summary>
    public const bool BUBBLING_ENABLED_BY_DEFAULT = false;

    private static readonly Dictionary<Type, List<Type>> m_cachedEventTypeHierarchies = new(100);
    private static readonly Type m_typeofIEvent = typeof(IEvent);
    private static readonly RunLocal<EventBus> m_singleton = new(() => new EventBus());

    /// <summary>
    /// Keyed by the T of the registration, so the value under a type is always a Sender of that
    /// same type; the casts in Add and Remove rely on this.
    /// </summary>
    private readonly Dictionary<Type, ASender> m_senders = new(100);
    private readonly Queue<IEvent> m_eventQueue = new(10);
    private bool m_isSending;

    /// <summary>The bus that everything shares. It lasts across scene loads, for the whole run of the engine.</summary>
    public static EventBus singleton => m_singleton.Value;

    /// <summary>
    /// The listener object or callback target of every registration, for finding those that were never removed.
    /// </summary>
    public IEnumerable<object> GetListeners() => m_senders.Values.SelectMany(sender => sender.GetListeners());

    public void SendWithName(IEvent @event, string name)
    {
        if (Validation.IsValidEvent(@event) && Validation.IsValidName(name))
        {
            // The name is kept outside the record, in a table keyed by the object itself, and has
            // to be there before delivery, when named listeners compare it.
            @event.SetName(name);
            Enqueue(@event);
        }
    }

    public void Send(IEvent @event)
    {
        if (Validation.IsValidEvent(@event))
        {
            Enqueue(@event);
        }
    }

    public void AddListener<T>(IEventListener<T> listener)
        where T : IEvent => Add(Validation.IsValidListener(listener) ? listener : null);

    public void AddListenerToName<T>(IEventListener<T> listener, string eventName)
        where T : IEvent => Add(Wrap(listener, eventName));

    public void AddListener<T>(Action<T> callback)
        where T : IEvent => Add(Wrap(callback));

    public void AddListenerToName<T>(Action<T> callback, string eventName)
        where T : IEvent => Add(Wrap(callback, eventName));

    public void RemoveListener<T>(IEventListener<T> listener)
        where T : IEvent => Remove(Validation.IsValidListener(listener) ? listener : null);

    /// <summary>
    /// The new wrapper equals the one made when the listener was added, so nobody has to keep that
    /// one. The other removals that wrap work alike.
    /// </summary>
    public void RemoveListenerFromName<T>(IEventListener<T> listener, string eventName)
        where T : IEvent => Remove(Wrap(listener, eventName));

    public void RemoveListener<T>(Action<T> callback)
        where T : IEvent => Remove(Wrap(callback));

    public void RemoveListenerFromName<T>(Action<T> callback, string eventName)
        where T : IEvent => Remove(Wrap(callback, eventName));

    private static Sender<T>.CallbackWrapper? Wrap<T>(Action<T> callback)
        where T : IEvent => Validation.IsValidListener(callback) ? new(callback) : null;

    private static Sender<T>.NamedListenerWrapper? Wrap<T>(IEventListener<T> listener, string eventName)
        where T : IEvent =>
        Validation.IsValidListener(listener) && Validation.IsValidName(eventName) ? new(listener, eventName) : null;

    private static Sender<T>.NamedCallbackWrapper? Wrap<T>(Action<T> callback, string eventName)
        where T : IEvent =>
        Validation.IsValidListener(callback) && Validation.IsValidName(eventName) ? new(callback, eventName) : null;

    /// <summary>
    /// Lists the other types whose listeners hear a bubbling record: base classes from the nearest
    /// up, then event interfaces. ValueEvent&lt;int&gt; gives Event, then IEvent.
    /// </summary>
    private static List<Type> GetAncestors(Type eventType)
    {
        if (!m_cachedEventTypeHierarchies.TryGetValue(eventType, out List<Type>? ancestors))
        {
            m_cachedEventTypeHierarchies[eventType] = ancestors = new(2);
            // The walk ends at the first base class that is not an event, or at null, for which
            // IsAssignableFrom answers false.
            for (Type? type = eventType.BaseType; m_typeofIEvent.IsAssignableFrom(type); type = type.BaseType)
            {
                ancestors.Add(type);
            }

            // GetInterfaces also returns inherited interfaces, and each once, so an interface's
            // listeners are not called twice for one record.
            ancestors.AddRange(eventType.GetInterfaces().Where(m_typeofIEvent.IsAssignableFrom));
        }

        return ancestors;
    }

    private void Add<T>(IEventListener<T>? registration)
        where T : IEvent
    {
        if (registration is null)
        {
            return;
        }

        if (!m_senders.TryGetValue(typeof(T), out ASender? sender))
        {
            m_senders[typeof(T)] = sender = new Sender<T>();
        }

        ((Sender<T>)sender).Add(registration);
    }

    private void Remove<T>(IEventListener<T>? registration)
        where T : IEvent
    {
        if (registration is not null && m_senders.TryGetValue(typeof(T), out ASender? sender))
        {
            ((Sender<T>)sender).Remove(registration);
        }
    }

    private void Enqueue(IEvent @event)
    {
        m_eventQueue.Enqueue(@event);
        // A send made by a listener stops here. If a listener of A sends B, B waits in the queue,
        // and the loop below, already running further up the call stack, delivers it once A is
        // done.
        if (m_isSending)
        {
            return;
        }

        m_isSending = true;
        try
        {
            while (m_eventQueue.TryDequeue(out IEvent? next))
            {
                Deliver(next);
            }
        }
        finally
        {
            // Reset even after an exception, since a flag left on would make every later send
            // queue its record and return.
            m_isSending = false;
        }
    }

    private void Deliver(IEvent @event)
    {
        // A type that nobody has registered for has no sender, and the record passes it by.
        m_senders.GetValueOrDefault(@event.GetType())?.Send(@event);
        if (@event.bubblesUp)
        {
            foreach (Type ancestor in GetAncestors(@event.GetType()))
            {
                m_senders.GetValueOrDefault(ancestor)?.Send(@event);
            }
        }

        // Only now have all listeners compared the name. Left in the static table, it would keep
        // the record alive and still apply if the same object were sent again without a name.
        @event.RemoveName();
    }
}
