using Arenix.Content;
using Arenix.Engine.Storage;
using Arenix.Game.Data;
using Arenix.Playtest.Battles;

namespace Arenix.Playtest.Soak;

/// <summary>
/// The real game for a long session in a window: it starts from a save at some mission with money and points, and a
/// watcher that writes down what the process holds.
/// </summary>
internal sealed class SoakGame(SoakSettings settings, WindowView view) : IApplication
{
    public const int StartingMission = 4;
    private const int StartingMoney = 25_000;
    private const int StartingPoints = 500;

    public string Name => "Arenix soak";

    public void Compose(Runtime runtime)
    {
        new ArenixApplication().Compose(runtime);
        var tuning = new GameTuning(runtime.Tuning);
        if (!runtime.Prefs.HasKey(SessionPlayerData.Key))
        {
            StoreRecord(runtime.Prefs, tuning);
        }

        SceneObject watcher = runtime.Scenes.Spawn(new SceneObject("Soak watcher"));
        watcher.Add(new MemoryWatch(settings));
        watcher.Add(new ViewPublisher(view, tuning));
        watcher.KeepAcrossScenes();
    }

    private static void StoreRecord(PlayerPrefs prefs, GameTuning tuning)
    {
        var record = new PlayerData(tuning.ShopConfig, tuning.SkillConfigList);
        Loadout.Apply(record, tuning, StartingMission, GearKind.Usual);
        record.Money = StartingMoney;
        record.AIBrainData.IntelligencePoints.Value = StartingPoints;
        record.OnBeforeSerialize();
        prefs.SetString(SessionPlayerData.Key, RecordJson.Write(record));
    }
}
