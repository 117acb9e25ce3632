namespace QModules.EventsManager;

/// <summary>A piece of content that joins a database and a bus into a <see cref="DatabasedEventBus"/> on first use.</summary>
public sealed class ScriptableDatabasedEventBus(ScriptableEventDatabase eventDatabase, ScriptableEventBus eventBus)
    : AForwardingEventBus, IDatabasedEventBus
{
    private DatabasedEventBus? m_cachedPocoVersion;

    public IEventDatabase database => pocoVersion.database;

    protected override IEventBus target => pocoVersion;

    private DatabasedEventBus pocoVersion => m_cachedPocoVersion ??= new DatabasedEventBus(eventDatabase, eventBus);

    public EventMetaData GetMetaData<T>(string eventName = "")
        where T : IEvent => pocoVersion.GetMetaData<T>(eventName);

    public void ResetMetaData<T>(string eventName = "")
        where T : IEvent => pocoVersion.ResetMetaData<T>(eventName);
}
