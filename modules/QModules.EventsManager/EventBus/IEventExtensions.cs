namespace QModules.EventsManager;

/// <summary>The names of the records in flight. A record without a name of its own goes by its type's.</summary>
public static class IEventExtensions
{
    private static readonly Dictionary<IEvent, string> m_eventNames = new(3, ReferenceEqualityComparer.Instance);

    public static void SetName(this IEvent @event, string name) => m_eventNames[@event] = name;

    public static string GetName(this IEvent @event) => m_eventNames.GetValueOrDefault(@event) ?? @event.GetDefaultName();

    public static string GetDefaultName(this IEvent @event) => GetDefaultName(@event.GetType());

    public static void RemoveName(this IEvent @event) => m_eventNames.Remove(@event);

    /// <summary>The name that an event database counts a send under.</summary>
    public static string GetMetaDataName(string typeName, string? eventName) =>
        string.IsNullOrWhiteSpace(eventName) ? typeName : $"{typeName} {eventName}";

    /// <inheritdoc cref="GetMetaDataName(string, string?)"/>
    public static string GetMetaDataName(this IEvent @event)
    {
        (string typeName, string name) = (@event.GetDefaultName(), @event.GetName());
        return name == typeName ? typeName : GetMetaDataName(typeName, name);
    }

    // The full name of a generic type holds assembly versions, with which stored counts would not survive an update.
    internal static string GetDefaultName(Type eventType) => eventType.ToString();
}
