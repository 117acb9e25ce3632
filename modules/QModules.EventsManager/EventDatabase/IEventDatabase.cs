namespace QModules.EventsManager;

/// <summary>How often and when last each event was sent, kept in the player prefs under an id.</summary>
public interface IEventDatabase
{
    string id { get; }

    /// <summary>Counts one more send, at the present time.</summary>
    void Register(string eventName);

    /// <summary>The live entry of an event, with a count of 0 if it was never sent.</summary>
    EventMetaData GetMetaData(string eventName);

    void ResetMetaData(string eventName);

    /// <summary>The names whose count is above 0, oldest entry first.</summary>
    IReadOnlyList<string> GetAllRegisteredEvents();

    /// <summary>Writes the counts to disk, if they have changed.</summary>
    void Save();

    void ResetAllMetaData();
}
