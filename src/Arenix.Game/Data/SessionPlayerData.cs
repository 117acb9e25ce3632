using Arenix.Engine.Storage;
using Arenix.Game.Brain;

namespace Arenix.Game.Data;

/// <summary>Holds the player's current record, and moves it to and from the player prefs.</summary>
public static class SessionPlayerData
{
    public const string Key = "SessionPlayerData.PlayerData";

    private static readonly RunLocal<PlayerData?> Current = new(() => null);
    private static readonly RunLocal<bool> IsSaveDue = new(() => false);
    private static readonly RunLocal<RecordLoss?> Loss = new(() => null);

    /// <summary>Each load replaces it with a new object.</summary>
    public static PlayerData PlayerData
    {
        get => Current.Value ?? throw new InvalidOperationException("The player's record has not been loaded.");
        set => Current.Value = value;
    }

    /// <summary>Set by the first load of a run that could not use the record that the player last saw.</summary>
    public static RecordLoss? LossAtStart => Loss.Value;

    private static PlayerPrefs Prefs => Runtime.Current.Prefs;

    /// <summary>Reads the stored record over a new player's, whose values stand in for what is missing or damaged.</summary>
    public static PlayerData LoadPlayerData(ShopConfig shopConfig, SkillConfigList skillConfigList, MissionsConfig missionsConfig)
    {
        Log.Info("SessionPlayerData.LoadPlayerData");
        var record = new PlayerData(shopConfig, skillConfigList);
        string stored = Prefs.GetString(Key);
        if (stored.Length > 0 && !RecordJson.TryReadInto(stored, record))
        {
            Recover(record);
        }
        else if (Prefs.SetAsideAtStart is { } keptAs)
        {
            Loss.Value ??= new RecordLoss(keptAs, IsOlderUsed: stored.Length > 0);
        }

        record.OnAfterDeserialize();
        record.AIBrainData.MatchTree(skillConfigList);
        PlayerDataLimits.Apply(record, shopConfig, missionsConfig, skillConfigList);
        return PlayerData = record;
    }

    /// <summary>
    /// Asks for a save at the end of the frame, which the scene's installer makes: the way to keep what an action has
    /// changed in the record, however many changes it makes.
    /// </summary>
    public static void SaveSoon() => IsSaveDue.Value = true;

    /// <summary>Makes the save that <see cref="SaveSoon"/> asked for, if no save has been made since.</summary>
    public static void SaveIfDue()
    {
        if (IsSaveDue.Value)
        {
            SavePlayerData();
        }
    }

    /// <summary>Stores the current record at once. Before the first load there is nothing to store.</summary>
    public static void SavePlayerData()
    {
        Log.Info("SessionPlayerData.SavePlayerData");
        IsSaveDue.Value = false;
        if (Current.Value is { } record)
        {
            record.OnBeforeSerialize();
            Store(record);
        }
    }

    private static void Recover(PlayerData record)
    {
        string asideKey = Prefs.SetAside(Key);
        bool isBackupUsed = RecordJson.TryReadInto(Prefs.GetBackupString(Key), record);
        string substitute = isBackupUsed ? "the backup's" : "a new one";
        Log.Warning($"The player's record can't be read. It is kept under \"{asideKey}\", and {substitute} is used.");
        Loss.Value ??= new RecordLoss(Prefs.SetAsideAtStart ?? $"\"{asideKey}\" in prefs.json", isBackupUsed);
        Store(record);
    }

    private static void Store(PlayerData record)
    {
        Prefs.SetString(Key, RecordJson.Write(record));
        Prefs.Save();
    }
}
