/*
 * Loads the progress from one prefs entry, keeps it as the current record and writes it back on
 * request. LoadTutorialData has to come first: until a record is set, both the getter and
 * SaveTutorialData throw.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Tutorial;

/// <summary>Holds the tutorial's progress, and moves it to and from the player prefs.</summary>
public static class SessionTutorialData
{
    public const string Key = "SessionTutorialData.TutorialData";

    private static readonly RunLocal<TutorialData?> Current = new(() => null);

    /// <summary>Each load replaces it with a new object.</summary>
    public static TutorialData TutorialData
    {
        get => Current.Value ?? throw new InvalidOperationException("The tutorial's progress has not been loaded.");
        set => Current.Value = value;
    }

    private static PlayerPrefs Prefs => Runtime.Current.Prefs;

    public static TutorialData LoadTutorialData()
    {
        var record = new TutorialData();
        string stored = Prefs.GetString(Key);
        // An empty string counts as nothing saved, so a fresh record at step 0 is used without
        // logging an error.
        if (stored.Length > 0 && !RecordJson.TryReadInto(stored, record))
        {
            Log.Error("The tutorial's saved progress can't be read, so the tutorial starts afresh.");
        }

        return TutorialData = record;
    }

    public static void SaveTutorialData()
    {
        Prefs.SetString(Key, RecordJson.Write(TutorialData));
        Prefs.Save();
    }
}
