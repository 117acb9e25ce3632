/*
 * Each object is a thin handle on an EventDatabaseInstance, to which it forwards every call. The
 * constructor looks for an instance with the same id and creates one only if there is none, so
 * that two handles cannot overwrite each other's saved counts.
 */
using Arenix.Engine;

namespace QModules.EventsManager;

/// <summary>An event database. All those of one id see and save the same counts.</summary>
public sealed class EventDatabase : IEventDatabase
{
    private static readonly RunLocal<List<EventDatabaseInstance>> m_instances = new(() => []);

    private readonly EventDatabaseInstance m_instance;

    public EventDatabase(string id)
    {
        EventDatabaseInstance? known = m_instances.Value.Find(instance => instance.id == id);
        // Creating an instance loads its stored counts, and throws for a blank id before anything
        // is added to the list.
        m_instance = known ?? new EventDatabaseInstance(id);
        if (known is null)
        {
            m_instances.Value.Add(m_instance);
        }
    }

    public string id => m_instance.id;

    public void Register(string eventName) => m_instance.Register(eventName);

    public EventMetaData GetMetaData(string eventName) => m_instance.GetMetaData(eventName);

    public void ResetMetaData(string eventName) => m_instance.ResetMetaData(eventName);

    public IReadOnlyList<string> GetAllRegisteredEvents() => m_instance.GetAllRegisteredEvents();

    public void Save() => m_instance.Save();

    public void ResetAllMetaData() => m_instance.ResetAllMetaData();
}
