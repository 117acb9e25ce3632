namespace QModules.EventsManager;

/// <summary>A piece of content with a bus of its own, apart from the singleton, for the components that are given it.</summary>
public sealed class ScriptableEventBus : AForwardingEventBus
{
    private EventBus? m_cachedEventBus;

    protected override IEventBus target => m_cachedEventBus ??= new EventBus();
}
