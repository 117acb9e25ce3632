/*
 * These private classes record how something was registered, so that the group can repeat or undo
 * that registration on a bus at any time. Each one pairs an add call with the remove call that
 * matches it, and takes the listener or callback back in its own type through As. The shared base
 * class decides when two registrations are the same, which lets the group find a stored one by
 * building a new one from the same arguments.
 */
using System.Runtime.CompilerServices;

namespace QModules.EventsManager;

// One kind of wrapper for each way to register on a bus.
public sealed partial class EventListenerGroup
{
    /// <summary>One registration. As on the bus, callbacks are equal by value and listener objects by identity.</summary>
    private abstract class AWrapper(object listener, string? name = null)
    {
        private readonly object m_listener = listener ?? throw new ArgumentNullException(nameof(listener));

        protected string m_name { get; } = name ?? string.Empty;

        public abstract void StartListening(IEventBus bus);

        public abstract void StopListening(IEventBus bus);

        /// <summary>
        /// The runtime type includes T and the kind of wrapper, so one object that listens to two
        /// event types makes two registrations. A new delegate for the same method and target
        /// equals the stored one.
        /// </summary>
        public override bool Equals(object? obj) =>
            obj is AWrapper other
            && GetType() == other.GetType()
            && m_name == other.m_name
            && (m_listener is Delegate ? m_listener.Equals(other.m_listener) : m_listener == other.m_listener);

        /// <summary>
        /// The name is left out, so a listener's plain and named registrations may share a hash;
        /// Equals tells them apart.
        /// </summary>
        public override int GetHashCode() =>
            m_listener is Delegate ? m_listener.GetHashCode() : RuntimeHelpers.GetHashCode(m_listener);

        /// <summary>
        /// The cast holds because each subclass asks for the type its own constructor took.
        /// </summary>
        protected TListener As<TListener>() => (TListener)m_listener;
    }

    private sealed class ListenerWrapper<T>(IEventListener<T> listener) : AWrapper(listener)
        where T : IEvent
    {
        public override void StartListening(IEventBus bus) => bus.AddListener(As<IEventListener<T>>());

        public override void StopListening(IEventBus bus) => bus.RemoveListener(As<IEventListener<T>>());
    }

    private sealed class NamedListenerWrapper<T>(IEventListener<T> listener, string name) : AWrapper(listener, name)
        where T : IEvent
    {
        public override void StartListening(IEventBus bus) => bus.AddListenerToName(As<IEventListener<T>>(), m_name);

        public override void StopListening(IEventBus bus) => bus.RemoveListenerFromName(As<IEventListener<T>>(), m_name);
    }

    private sealed class CallbackWrapper<T>(Action<T> callback) : AWrapper(callback)
        where T : IEvent
    {
        public override void StartListening(IEventBus bus) => bus.AddListener(As<Action<T>>());

        public override void StopListening(IEventBus bus) => bus.RemoveListener(As<Action<T>>());
    }

    private sealed class NamedCallbackWrapper<T>(Action<T> callback, string name) : AWrapper(callback, name)
        where T : IEvent
    {
        public override void StartListening(IEventBus bus) => bus.AddListenerToName(As<Action<T>>(), m_name);

        public override void StopListening(IEventBus bus) => bus.RemoveListenerFromName(As<Action<T>>(), m_name);
    }
}
