using Arenix.Engine;
using Arenix.Engine.Storage;

namespace QModules.Trackers;

/// <summary>Reads user-data records from the player prefs, and replaces those that can't be used.</summary>
public static class UserDataLoader
{
    public static T Load<T>(string playerPrefsKey)
        where T : AUserData, new()
    {
        string json = Runtime.Current.Prefs.GetString(playerPrefsKey);
        return (json.Length == 0 ? null : ReadValid<T>(json, playerPrefsKey)) ?? CreateNew<T>(playerPrefsKey);
    }

    public static T CreateNew<T>(string playerPrefsKey)
        where T : AUserData, new()
    {
        var userData = new T();
        userData.InitializeUserData();
        userData.playerPrefsKey = playerPrefsKey;
        userData.Save();
        AnalyticsDebug.LogFormat("Creating new user ({0})\n{1}", playerPrefsKey, userData);
        return userData;
    }

    private static T? ReadValid<T>(string json, string playerPrefsKey)
        where T : AUserData, new()
    {
        if (RecordJson.Read<T>(json) is not { } userData)
        {
            AnalyticsDebug.LogError("Old user, but serialization failed!");
            return null;
        }

        if (!userData.IsValid())
        {
            AnalyticsDebug.LogError($"Old user, but data is not valid!\nuserData: {userData}");
            return null;
        }

        // A stored text that lacks its own key must still be saved back where it came from.
        userData.playerPrefsKey = playerPrefsKey;
        userData.OnLoaded();
        return userData;
    }
}
