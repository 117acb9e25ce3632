/*
 * Entries live in a dictionary by event name and are saved as one JSON text under a key made from
 * the id. The constructor loads that text, Register and the resets change entries in memory and
 * mark them dirty, and Save writes if the mark is set. The list field is only the form in which
 * entries pass to and from storage; the dictionary is what the methods answer from.
 */
using Arenix.Engine;
using Arenix.Engine.Storage;

namespace QModules.EventsManager;

/// <summary>The counts of one id, which every <see cref="EventDatabase"/> of that id shares.</summary>
internal sealed class EventDatabaseInstance
{
    /// <summary>
    /// Keeps the order in which entries were created, which saving and loading preserve for those
    /// that have a count.
    /// </summary>
    private readonly OrderedDictionary<string, EventMetaData> m_metaData = new(100);
    private readonly string m_playerPrefsKey;
    /// <summary>
    /// Starts true, so the first Save writes even if nothing was counted.
    /// </summary>
    private bool m_isDirty = true;

    [Stored]
    private List<EventMetaData>? m_serializedMetaData;

    public EventDatabaseInstance(string id)
    {
        if (string.IsNullOrWhiteSpace(id))
        {
            throw new ArgumentException("Please, pass in a valid id");
        }

        this.id = id;
        m_playerPrefsKey = "EVENT_DATABASE_" + id;
        Load();
    }

    public string id { get; }

    private static PlayerPrefs prefs => Runtime.Current.Prefs;

    private IEnumerable<EventMetaData> registered => m_metaData.Values.Where(entry => entry.hasBeenRegistered);

    public void Register(string eventName)
    {
        GetMetaData(eventName).OnSent();
        m_isDirty = true;
    }

    public EventMetaData GetMetaData(string eventName)
    {
        if (string.IsNullOrWhiteSpace(eventName))
        {
            throw new ArgumentException("The name of an event can't be null or empty");
        }

        if (!m_metaData.TryGetValue(eventName, out EventMetaData? entry))
        {
            // Merely asking creates an entry, so a caller can hold it and watch later sends. With
            // its count of 0 it is neither listed nor saved.
            m_metaData[eventName] = entry = new EventMetaData(eventName);
        }

        return entry;
    }

    public void ResetMetaData(string eventName)
    {
        // An unknown name has nothing to reset, so no entry is made for it.
        if (m_metaData.TryGetValue(eventName, out EventMetaData? entry))
        {
            entry.Reset();
            m_isDirty = true;
        }
    }

    public IReadOnlyList<string> GetAllRegisteredEvents() => [.. registered.Select(entry => entry.name)];

    public void Save()
    {
        if (!m_isDirty)
        {
            return;
        }

        m_isDirty = false;
        m_serializedMetaData = [.. registered];
        prefs.SetString(m_playerPrefsKey, RecordJson.Write(this));
        prefs.Save();
    }

    public void ResetAllMetaData()
    {
        // Entries are reset in place and not dropped, so those that callers hold stay live.
        foreach (EventMetaData entry in m_metaData.Values)
        {
            entry.Reset();
        }

        prefs.DeleteKey(m_playerPrefsKey);
        // The next Save therefore writes the text again, with an empty list if nothing was sent
        // meanwhile.
        m_isDirty = true;
    }

    private void Load()
    {
        string text = prefs.GetString(m_playerPrefsKey);
        if (text.Length == 0)
        {
            return;
        }

        // Reading fills the list field, and a missing list fails the comparison with true. Every
        // entry has to pass before any is taken over, so one bad entry rejects the whole text.
        if (RecordJson.TryReadInto(text, this) && m_serializedMetaData?.TrueForAll(entry => entry.TryRestore()) == true)
        {
            m_serializedMetaData.ForEach(entry => m_metaData[entry.name] = entry);
        }
        else
        {
            // Moves the unreadable text to another key, since the next Save writes to this one.
            string asideKey = prefs.SetAside(m_playerPrefsKey);
            EventsManagerDebug.LogError(
                $"The event database \"{id}\" can't be read, so it starts empty. Its text is kept under \"{asideKey}\".");
        }
    }
}
