using Arenix.Engine;
using Arenix.Engine.Storage;

namespace QModules.Trackers;

/// <summary>A saved record whose values ride on every event as user properties.</summary>
public abstract class AUserData
{
    public string playerPrefsKey = string.Empty;

    /// <summary>Fills a brand-new record.</summary>
    public abstract void InitializeUserData();

    /// <summary>Checks a record that was read back from storage.</summary>
    public abstract bool IsValid();

    /// <summary>Adds the record's user properties.</summary>
    public abstract void Populate(Dictionary<string, object?> dictionary);

    /// <summary>Writes the record into the player prefs; it reaches the disk with their next save.</summary>
    public void Save() => Runtime.Current.Prefs.SetString(playerPrefsKey, RecordJson.Write(this));

    /// <summary>Called when the record has been read back from storage and found valid.</summary>
    protected internal virtual void OnLoaded()
    {
    }
}
