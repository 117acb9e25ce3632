/*
 * Holds an id and forwards every call to an EventDatabase that is created when first needed, so it
 * shares its counts with every other database of that id.
 */
namespace QModules.EventsManager;

/// <summary>A piece of content that names an <see cref="EventDatabase"/>, which is loaded on first use.</summary>
public sealed class ScriptableEventDatabase(string id) : IEventDatabase
{
    private EventDatabase? m_cachedDatabase;

    public string id { get; } = id;

    /// <summary>
    /// A blank id throws here, at the first call that needs the counts, and not in the constructor.
    /// </summary>
    private EventDatabase database => m_cachedDatabase ??= new EventDatabase(id);

    public void Register(string eventName) => database.Register(eventName);

    public EventMetaData GetMetaData(string eventName) => database.GetMetaData(eventName);

    public void ResetMetaData(string eventName) => database.ResetMetaData(eventName);

    public IReadOnlyList<string> GetAllRegisteredEvents() => database.GetAllRegisteredEvents();

    public void Save() => database.Save();

    public void ResetAllMetaData() => database.ResetAllMetaData();
}
