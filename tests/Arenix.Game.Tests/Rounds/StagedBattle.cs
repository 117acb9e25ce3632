using System.Reflection;
using Arenix.Content;
using Arenix.Engine;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;
using Arenix.Game.Data;
using Arenix.Game.Rounds;
using Arenix.Game.Shooting;
using Arenix.Game.Units;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Rounds;

/// <summary>
/// The real battle scene without waves and with nobody armed, so that only the test does harm. A match is won with two
/// points, and every mission has a group of two enemies and then one more.
/// </summary>
internal sealed class StagedBattle : IDisposable
{
    public const float ClockSeconds = 20f;

    public StagedBattle(
        BattleMode mode, Action<PlayerData>? prepare = null, Action<PlayerConfig>? tuneUnits = null, RuntimeSettings? settings = null)
    {
        Game = TestGame.InBattle(mode, prepare, tuning => Stage(tuning, tuneUnits), settings);
        Record = Game.Record;
        Units = Game.Get<UnitsHandler>();
        Clock = Game.Get<Game.Rounds.Timer>();
        Game.RunUntilIn(SceneName.GamePlay);
    }

    public TestGame Game { get; }

    public HeadlessHost Host => Game.Host;

    /// <summary>The battle's record, which stays as the battle left it when the next scene loads its own.</summary>
    public PlayerData Record { get; }

    public UnitsHandler Units { get; }

    public Game.Rounds.Timer Clock { get; }

    public PlayerBehaviour Player => Units.PlayerBehaviour!;

    public PlayerBehaviour Robot => Units.AIController!;

    public (int Player, int Opponent) Score => (Record.PlayerWinScore, Record.OpponentWinScore);

    public BattleResult? Result => Clock.Result;

    public IReadOnlyList<string> Texts => Game.UI.Texts;

    public void Kill(PlayerBehaviour? unit, PlayerBehaviour? by = null) => KillAtOnce((unit, by));

    /// <summary>Kills the units that exist, in this order and all within one frame, as crossing shots do.</summary>
    public void KillAtOnce(params PlayerBehaviour?[] units) => KillAtOnce([.. units.Select(unit => (unit, (PlayerBehaviour?)null))]);

    /// <summary>Kills the units that exist, each by its killer, in this order and all within one frame.</summary>
    public void KillAtOnce(params (PlayerBehaviour? Unit, PlayerBehaviour? By)[] kills)
    {
        Strike(kills);
        Settle();
    }

    /// <summary>Deals each unit that exists all its hit points, in this order, without running a frame.</summary>
    public static void Strike(params PlayerBehaviour?[] units) => Strike([.. units.Select(unit => (unit, (PlayerBehaviour?)null))]);

    /// <summary>Deals each unit that exists all its hit points, each by its killer, without running a frame.</summary>
    public static void Strike(params (PlayerBehaviour? Unit, PlayerBehaviour? By)[] kills)
    {
        foreach ((PlayerBehaviour? unit, PlayerBehaviour? by) in kills.Where(kill => kill.Unit.IsAlive()))
        {
            unit!.UnitBehaviour.MakeDamage(unit.UnitBehaviour.Hp, new BulletData { UnitBehaviour = by?.UnitBehaviour });
        }
    }

    /// <summary>
    /// A probe for a blow at a chosen place of the next frame. From now on each frame is one physics step long, so that
    /// every frame has a step to strike in.
    /// </summary>
    public FrameProbe Probe()
    {
        Host.FrameSeconds = FrameClock.Step;
        var probe = new SceneObject("Probe").Add(new FrameProbe());
        Game.Scenes.Spawn(probe.SceneObject);
        Host.RunFrame();
        return probe;
    }

    /// <summary>Runs frames until something has happened, within 30 seconds, and tells in which of them, counting from 1.</summary>
    public int FramesUntil(Func<bool> happened)
    {
        for (int frames = 1; frames * Host.FrameSeconds <= 30f; frames++)
        {
            Host.RunFrame();
            if (happened())
            {
                return frames;
            }
        }

        throw new TimeoutException("It did not happen within 30 seconds.");
    }

    /// <summary>
    /// Runs the frame in which the referee rules on the deaths dealt so far, and the next, in which the HUD shows it.
    /// </summary>
    public void Settle()
    {
        Host.RunFrame();
        Host.RunFrame();
    }

    /// <summary>Waits for a living enemy that has started.</summary>
    public PlayerBehaviour NextEnemy()
    {
        Game.RunUntil(() => Units.Enemies.Count > 0);
        Host.RunFrame();
        return Units.Enemies[0];
    }

    public void RunUntilNextRound()
    {
        PlayerBehaviour before = Player;
        Game.RunUntil(() => Player != before, withinSeconds: 5f);
        Host.RunFrame();
    }

    /// <summary>Kills one unit in each of the two rounds that decide a duel.</summary>
    public void PlayOutDuel(bool playerWins)
    {
        Kill(playerWins ? Robot : Player);
        RunUntilNextRound();
        Kill(playerWins ? Robot : Player);
    }

    /// <summary>Holds a unit still at a point, in mid-air if need be.</summary>
    public static void Pin(PlayerBehaviour unit, Vector2 position)
    {
        unit.Transform.Position = position;
        RigidBody body = unit.SceneObject.Get<RigidBody>();
        (body.Kind, body.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
    }

    public void Dispose() => Game.Dispose();

    private static void Stage(GameTuning tuning, Action<PlayerConfig>? tuneUnits)
    {
        tuning.Waves.SpawnEnemies = false;
        SetStored(tuning.GameData, "_countdownTime", ClockSeconds);
        SetStored(tuning.GameData, "_countdownTimeAddPerVictory", 30f);

        PlayerConfig enemy = tuning.MissionsConfig.MissionDataList[0].MissionEnemiesGroups[0].EnemiesData[0];
        tuning.MissionsConfig.MissionDataList.ForEach(mission =>
            mission.MissionEnemiesGroups = [new() { EnemiesData = [enemy, enemy] }, new() { EnemiesData = [enemy] }]);

        ShopSuits[] suits = Enum.GetValues<ShopSuits>();
        foreach (PlayerConfig config in suits.Select(tuning.ShopConfig.GetPlayerConfig)
            .Concat(suits.Select(tuning.ShopConfig.GetAIRobotConfig)).Append(enemy))
        {
            config.BulletsMaxCount = 0;
            config.GrenadeRandomMinDelayForAI = config.GrenadeRandomMaxDelayForAI = 1000f;
            config.MaxWinLimit = 2;
            config.Contagiousness = 0f;
            tuneUnits?.Invoke(config);
        }
    }

    private static void SetStored(object record, string field, float value) =>
        record.GetType().GetField(field, BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(record, value);
}
