/*
 * Reads two parallel lists, names and values, from JSON in the player prefs and merges them into a
 * dictionary of event properties for InstallParameters.
 */
using Arenix.Engine;
using Arenix.Engine.Storage;

namespace QModules.Analytics;

/// <summary>The attribution that an earlier version of an application may have left in the player prefs.</summary>
internal sealed class AppsFlyerConversionData
{
    private const string PLAYER_PREFS_KEY = "Analytics_Conversion_Data";

    [Stored(FormerName = "m_cachedConversionDataKeys")]
    [Stored(FormerName = "cachedConversionDataKeys")]
    public List<string> m_keys = [];

    [Stored(FormerName = "m_cachedConversionDataValues")]
    [Stored(FormerName = "cachedConversionDataValues")]
    public List<string> m_values = [];

    public bool exists;

    public static AppsFlyerConversionData Load()
    {
        string json = Runtime.Current.Prefs.GetString(PLAYER_PREFS_KEY);
        // A null result becomes an empty record, so the caller gets no null. Whether anything was
        // stored is judged from the raw text, not from the lists.
        AppsFlyerConversionData data = RecordJson.Read<AppsFlyerConversionData>(json) ?? new();
        data.exists = !string.IsNullOrWhiteSpace(json);
        return data;
    }

    public void Populate(Dictionary<string, object?> dictionary) => dictionary.AddStored(m_keys, m_values);
}
