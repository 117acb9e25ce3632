/*
 * One sender holds the listeners of type T and calls them in the order of its set. Plain listener
 * objects are stored as they are, while callbacks and named registrations come as wrappers that
 * adapt them to the same interface. The comparer treats the two apart: wrappers use their own
 * equality, other listeners their identity. Send and GetListeners walk the same set, which
 * tolerates changes during the walk.
 */
using System.Runtime.CompilerServices;

namespace QModules.EventsManager;

/// <summary>
/// The registrations of one event type. An exception in one of them is logged, and the others still hear the record.
/// </summary>
internal sealed class Sender<T> : ASender
    where T : IEvent
{
    // A listener object counts by identity, whatever equality its own class defines.
    private static readonly EqualityComparer<IEventListener<T>> m_comparer = EqualityComparer<IEventListener<T>>.Create(
        (left, right) => left is IWrapper ? left.Equals(right) : ReferenceEquals(left, right),
        listener => listener is IWrapper ? listener.GetHashCode() : RuntimeHelpers.GetHashCode(listener));

    private readonly OrderedHashSet<IEventListener<T>> m_listeners = new(m_comparer);

    public Sender() => m_listeners.SetCapacity(100);

    /// <summary>
    /// Marks the registrations that the comparer may compare by their own Equals, and names the
    /// object behind each.
    /// </summary>
    private interface IWrapper : IEventListener<T>
    {
        object owner { get; }
    }

    public void Add(IEventListener<T> registration) => m_listeners.Add(registration);

    public void Remove(IEventListener<T> registration) => m_listeners.Remove(registration);

    public override void Send(IEvent @event)
    {
        foreach (IEventListener<T> listener in m_listeners)
        {
            // Inside the loop, so that a failing listener ends only its own turn.
            try
            {
                // The cast holds because the bus looks senders up by the record's own type or one
                // of its ancestors.
                listener.OnEventSent((T)@event);
            }
            catch (Exception exception)
            {
                EventsManagerDebug.LogException(exception);
            }
        }
    }

    public override IEnumerable<object> GetListeners()
    {
        foreach (IEventListener<T> listener in m_listeners)
        {
            yield return listener is IWrapper wrapper ? wrapper.owner : listener;
        }
    }

    /// <summary>
    /// The equality generated for the record compares the delegates, so the same method on the same
    /// target counts as one registration.
    /// </summary>
    public sealed record CallbackWrapper(Action<T> m_callback) : IWrapper
    {
        /// <summary>
        /// A delegate without a target, such as one for a static method, stands for itself.
        /// </summary>
        public object owner => m_callback.Target ?? m_callback;

        public void OnEventSent(T @event) => m_callback(@event);
    }

    public sealed record NamedListenerWrapper(IEventListener<T> m_listener, string m_eventName) : IWrapper
    {
        public object owner => m_listener;

        public void OnEventSent(T @event)
        {
            // A record sent without a name goes by its type's, so a registration to the name
            // "Game.Hit" also hears plain sends of that type.
            if (@event.GetName() == m_eventName)
            {
                m_listener.OnEventSent(@event);
            }
        }

        /// <summary>
        /// Replaces the generated equality, which would use the listener's own Equals. For a null
        /// other the first comparison already fails, because the bus wraps no null listener, so its
        /// name is not read.
        /// </summary>
        public bool Equals(NamedListenerWrapper? other) =>
            ReferenceEquals(m_listener, other?.m_listener) && m_eventName == other.m_eventName;

        /// <summary>
        /// Has to use identity as Equals does, or equal wrappers could land in different buckets
        /// and not be found.
        /// </summary>
        public override int GetHashCode() => RuntimeHelpers.GetHashCode(m_listener) ^ m_eventName.GetHashCode();
    }

    public sealed record NamedCallbackWrapper(Action<T> m_callback, string m_eventName) : IWrapper
    {
        public object owner => m_callback.Target ?? m_callback;

        public void OnEventSent(T @event)
        {
            if (@event.GetName() == m_eventName)
            {
                m_callback(@event);
            }
        }
    }
}
