namespace QModules.EventsManager;

/// <summary>A bus that counts its sends. A named send counts apart from the plain ones of its type.</summary>
public interface IDatabasedEventBus : IEventBus
{
    IEventDatabase database { get; }

    EventMetaData GetMetaData<T>(string eventName = "")
        where T : IEvent;

    void ResetMetaData<T>(string eventName = "")
        where T : IEvent;
}
