namespace QModules.EventsManager;

/// <summary>A record that carries one value.</summary>
public class ValueEvent<T>(T? value = default, bool bubblesUp = EventBus.BUBBLING_ENABLED_BY_DEFAULT) : Event(bubblesUp)
{
    public T? value = value;
}
