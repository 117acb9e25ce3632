/*
 * Sets up a quiet battle in which enemies appear just when a test asks for them, and gives the
 * tests short ways to spawn, classify, count and kill them. The constructor applies calm settings,
 * then the test's own, starts the game and disarms the player. Spawn and Hover go through the
 * game's EnemiesSpawner, while Enemies reads the scene, so a test can compare what exists with
 * what the spawner counts. The battle owns its TestGame and must be disposed.
 */
using Arenix.Content;
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Enemies;

/// <summary>
/// A battle in which the player stands alone on the floor, with neither gun nor shield. Until a test tunes otherwise, every
/// kind is active but only plain enemies are drawn, and no wave comes by itself.
/// </summary>
internal sealed class WaveBattle : IDisposable
{
    public WaveBattle(Action<GameTuning>? tune = null, BattleMode mode = BattleMode.None, int victories = 0)
    {
        Game = TestGame.InBattle(
            mode,
            record => (record.AIRobotState, record.VictoryCounter) = (AIRobotState.Escaped, victories),
            tuning =>
            {
                // Calm goes first so that the test's own settings win where both set the same
                // value.
                Calm(tuning);
                tune?.Invoke(tuning);
            });
        Spawner = Game.Get<EnemiesSpawner>();
        Player = Game.Get<UnitsHandler>().PlayerBehaviour!.UnitBehaviour;
        // Enough Hp to live through the hits in these tests, such as a blast of 50.
        Player.SetHp(1000f);
        // An armed player would shoot enemies and upset the counts, and a shield could hide damage
        // that PlayerDamage should show.
        Player.SceneObject.GetInChildren<AimingBehaviour>().Enabled = false;
        Player.SceneObject.GetInChildren<ShieldView>().Enabled = false;
        Player.Transform.Position = new Vector2(0f, ArenaLayout.Inside.Min.Y + 2.5f);
    }

    public TestGame Game { get; }

    public EnemiesSpawner Spawner { get; }

    public UnitBehaviour Player { get; }

    public float PlayerDamage => Player.MaxHp - Player.Hp;

    /// <summary>
    /// Built anew from the scene at each read, so a caller may kill enemies while it walks the
    /// list.
    /// </summary>
    public List<SceneObject> Enemies => [.. Game.Scenes.FindAll<WaveMember>().Select(member => member.SceneObject)];

    /// <summary>
    /// Must equal Spawner.Counter as long as each enemy is booked under exactly one depth.
    /// </summary>
    public int Listed => Spawner.CounterFirstLayer + Spawner.CounterSecondLayer + Spawner.CounterThirdLayer;

    /// <summary>
    /// The first behaviour found decides, and an enemy with none of them counts as simple. The
    /// result is therefore never None, even for an enemy spawned with that kind.
    /// </summary>
    public static EnemyType KindOf(SceneObject enemy) =>
        enemy.Find<EnemyBoss>() is not null ? EnemyType.Boss
        : enemy.Find<EnemyBehaviour>() is not null ? EnemyType.Shooting
        : enemy.Find<BigBombEnemyBehaviour>() is not null ? EnemyType.BigBomb
        : enemy.Find<ExplosiveEnemyBehaviour>() is not null ? EnemyType.Explosive
        : enemy.Find<MultipleEnemyBehaviour>() is not null ? EnemyType.Multiple
        : EnemyType.Simple;

    /// <summary>
    /// Each record is copied with one field changed, so its other settings survive. A chance of 0
    /// rules a kind out and 1 makes its draw certain when it is eligible.
    /// </summary>
    public static void SetChances(GameData data, float shooting, float explosive, float bigBomb, float splitting)
    {
        data.Set(nameof(data.ShootingEnemiesData), data.ShootingEnemiesData with { ShootingEnemyChance = shooting });
        data.Set(nameof(data.ExplosiveEnemiesData), data.ExplosiveEnemiesData with { ExplosiveEnemyChance = explosive });
        data.Set(nameof(data.BigBombEnemiesData), data.BigBombEnemiesData with { BigBombEnemyChance = bigBomb });
        data.Set(nameof(data.MultipleEnemyChance), splitting);
    }

    /// <summary>
    /// Goes through the damage path, so the enemy dies as if hit, unlike a plain removal from the
    /// scene.
    /// </summary>
    public static void Kill(SceneObject enemy) => enemy.Get<IDamageable>().MakeDamage(1e6f, default);

    /// <summary>Spawns an enemy, by default well away from the player.</summary>
    public SceneObject? Spawn(EnemyType kind = EnemyType.None, Vector2? position = null) =>
        Spawner.SpawnEnemy(position ?? new Vector2(0f, 24f), EnemiesSpawner.SpawnMode.Position, isSimpleEnemy: false, kind);

    /// <summary>Spawns an enemy that floats where it is put, measured from the player.</summary>
    public SceneObject Hover(EnemyType kind, float x, float y)
    {
        SceneObject enemy = Spawn(kind, Player.Transform.Position + new Vector2(x, y))!;
        // Without gravity the enemy keeps the place it was given while the test runs the clock.
        enemy.Get<RigidBody>().GravityScale = 0f;
        return enemy;
    }

    public void Run(float seconds) => Game.Host.RunSeconds(seconds);

    public void Dispose() => Game.Dispose();

    private static void Calm(GameTuning tuning)
    {
        GameData data = tuning.GameData;
        SetChances(data, 0f, 0f, 0f, 0f);
        data.Set(nameof(data.BossData), data.BossData with { GenerateBossOnSecond = [] });
        data.Set(nameof(data.BonusChance), 0f);
        // Ten minutes keep the end of the clock out of tests that run for seconds.
        data.Set(nameof(data.CountdownTime), 600f);
        // Limits at the largest int are out of reach, so no depth refuses an enemy and no crowd is
        // culled.
        data.Set(nameof(data.MaxEnemiesForSecondLayer), int.MaxValue);
        data.Set(nameof(data.MaxEnemiesForThirdLayer), int.MaxValue);
        data.Set(nameof(data.EnemiesLimitToDestroyOnSecondLayer), int.MaxValue);
        data.Set(nameof(data.EnemiesLimitToDestroyOnThirdLayer), int.MaxValue);
        tuning.Waves.Patterns.Chance = 0f;
        // Level 0 makes the kinds eligible from the start; their zero chances are what keeps them
        // from being drawn.
        tuning.Waves.EnemyConfigs.ForEach(config => config.LevelActivation = 0);
    }
}
