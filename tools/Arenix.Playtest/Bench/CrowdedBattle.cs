using Arenix.Content;
using Arenix.Engine.Storage;
using Arenix.Game.Data;
using Arenix.Playtest.Battles;

namespace Arenix.Playtest.Bench;

/// <summary>The real game, set up for a mission that never ends: eight suited units, every skill, and a crowd of a fixed size.</summary>
internal sealed class CrowdedBattle(int enemies) : IApplication
{
    private const int SuitedEnemies = 6;
    private const int KillsNeverReached = 1_000_000;

    // No far layer is capped or culled, the level bar never fills, and the clock never runs out.
    private const string Unlimited = """
        {
          "_maxEnemiesForSecondLayer": 1000000, "_enemiesLimitToDestroyOnSecondLayer": 1000000,
          "_maxEnemiesForThirdLayer": 1000000, "_enemiesLimitToDestroyOnThirdLayer": 1000000,
          "_baseBonusToFill": 1000000, "_countdownTime": 5000
        }
        """;

    public string Name => "Arenix crowd";

    public void Compose(Runtime runtime)
    {
        new ArenixApplication().Compose(runtime);
        var tuning = new GameTuning(runtime.Tuning);
        RecordJson.TryReadInto(Unlimited, tuning.GameData);
        tuning.Waves.SpawnEnemies = false;

        MissionData mission = tuning.MissionsConfig.MissionDataList[^1];
        MakeEndless(mission);
        StoreRecord(runtime.Prefs, tuning, mission.MissionID);

        SceneObject keeper = runtime.Scenes.Spawn(new SceneObject("Crowd keeper"));
        keeper.Add(new CrowdKeeper(enemies));
        keeper.KeepAcrossScenes();
    }

    /// <summary>The second group only raises the number of kills that wins; it never enters.</summary>
    private static void MakeEndless(MissionData mission)
    {
        PlayerConfig enemy = mission.MissionEnemiesGroups[0].EnemiesData[0];
        mission.MissionEnemiesGroups =
        [
            new() { EnemiesData = [.. Enumerable.Repeat(enemy, SuitedEnemies)] },
            new() { EnemiesData = [.. Enumerable.Repeat(enemy, KillsNeverReached)], SpawnTime = float.MaxValue },
        ];
    }

    private static void StoreRecord(PlayerPrefs prefs, GameTuning tuning, int mission)
    {
        var record = new PlayerData(tuning.ShopConfig, tuning.SkillConfigList) { BattleMode = BattleMode.Mission };
        Loadout.Apply(record, tuning, mission, GearKind.Usual);
        record.OnBeforeSerialize();
        prefs.SetString(SessionPlayerData.Key, RecordJson.Write(record));
    }
}
