/*
 * Composes the normal game, then lays a fixed workload over its tuning and stores a player record
 * to match. Compose lets the game set itself up first, changes the last mission, and writes the
 * record under the key of the session's player data. It also spawns a CrowdKeeper, which takes
 * over the spawning of wave enemies that is switched off here.
 */
using Arenix.Content;
using Arenix.Engine.Storage;
using Arenix.Game.Data;
using Arenix.Playtest.Battles;

namespace Arenix.Playtest.Bench;

/// <summary>
/// The real game, set up for a mission that never ends: eight suited units, all weapons, and a crowd of a fixed size.
/// </summary>
internal sealed class CrowdedBattle(int enemies) : IApplication
{
    /// <summary>
    /// With the player and the robot these make the eight suited units.
    /// </summary>
    private const int SuitedEnemies = 6;
    private const int KillsNeverReached = 100_000;

    public string Name => "Arenix crowd";

    public void Compose(Runtime runtime)
    {
        new ArenixApplication().Compose(runtime);
        var tuning = new GameTuning(runtime.Tuning);
        MissionData mission = tuning.MissionsConfig.MissionDataList[^1];
        // This one object stands for all suited enemies: MakeEndless repeats the reference, so the
        // suit that FixWorkload reads into it reaches each of them.
        PlayerConfig enemy = mission.MissionEnemiesGroups[0].EnemiesData[0];

        FixWorkload(tuning, enemy);
        MakeEndless(mission, enemy);
        StoreRecord(runtime.Prefs, tuning, mission.MissionID);

        SceneObject keeper = runtime.Scenes.Spawn(new SceneObject("Crowd keeper"));
        keeper.Add(new CrowdKeeper(enemies));
        keeper.KeepAcrossScenes();
    }

    private static void FixWorkload(GameTuning tuning, PlayerConfig enemy)
    {
        // The CrowdKeeper alone decides how many wave enemies there are; the game's own waves
        // would push the crowd past its size.
        tuning.Waves.SpawnEnemies = false;
        RecordJson.TryReadInto(Workload.Rules, tuning.GameData);
        RecordJson.TryReadInto(Workload.Suit, tuning.ShopConfig.GetPlayerConfig(ShopSuits.NovaNemesis));
        RecordJson.TryReadInto(Workload.Suit, tuning.ShopConfig.GetAIRobotConfig(ShopSuits.NovaNemesis));
        RecordJson.TryReadInto(Workload.Suit, enemy);
    }

    /// <summary>The second group only raises the number of kills that wins; it never enters.</summary>
    private static void MakeEndless(MissionData mission, PlayerConfig enemy) => mission.MissionEnemiesGroups =
    [
        new() { EnemiesData = [.. Enumerable.Repeat(enemy, SuitedEnemies)] },
        new() { EnemiesData = [.. Enumerable.Repeat(enemy, KillsNeverReached)], SpawnTime = float.MaxValue },
    ];

    private static void StoreRecord(PlayerPrefs prefs, GameTuning tuning, int mission)
    {
        var record = new PlayerData(tuning.ShopConfig, tuning.SkillConfigList) { BattleMode = BattleMode.Mission };
        Loadout.Apply(record, tuning, mission, GearKind.Usual);
        // Must follow Loadout.Apply, which sets suits of its own. NovaNemesis is the suit whose
        // player and robot configs FixWorkload has overwritten; with any other, the tuned numbers
        // would come back. The mission and the skills stay as Apply set them.
        record.PlayerEquipped = record.AIEquipped = ShopSuits.NovaNemesis;
        record.PlayerSuitLevel = record.RobotSuitLevel = 1;
        record.OnBeforeSerialize();
        prefs.SetString(SessionPlayerData.Key, RecordJson.Write(record));
    }
}
