namespace QModules.EventsManager;

/// <summary>A bus that can also be sent on. A record sent by a listener is delivered after the one being delivered.</summary>
public interface IEventBus : IReadOnlyEventBus
{
    void SendWithName(IEvent @event, string name);

    void Send(IEvent @event);
}
