/*
 * Runs the battle's waves as a chain of routines. Construct has to come first, as OnStart reads
 * the injected data for the starting wave size and then calls SpawnIteration if the battle has
 * waves. SendWave releases its enemies one by one through SpawnEnemy and schedules SpawnIteration
 * again, while OnFrame scales the bounds from which later waves draw their size.
 * CountdownTimerBeforeFinished ends the chain for good.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Shell;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Enemies;

/// <summary>
/// Sends timed waves of enemies into the arena until the clock is nearly out. How one enemy enters is in
/// EnemiesSpawner.Entry.cs, and the counting and culling in EnemiesSpawner.Census.cs.
/// </summary>
/// <param name="enemyPatternSpawnConfig">The patterns that a wave may follow.</param>
/// <param name="leftBorder">The left wall. Its scale in x is its width.</param>
/// <param name="rightBorder">The right wall, likewise.</param>
/// <param name="spawnEnemies">Whether waves start by themselves.</param>
public sealed partial class EnemiesSpawner(
    EnemyPatternSpawnConfig enemyPatternSpawnConfig, Transform leftBorder, Transform rightBorder, bool spawnEnemies = true)
    : Component, IEventListener<UnitDied>, IEventListener<CountdownTimerBeforeFinished>
{
    private readonly EnemyPatternSpawnConfig _enemyPatternSpawnConfig = enemyPatternSpawnConfig;
    private readonly Transform _leftBorder = leftBorder;
    private readonly Transform _rightBorder = rightBorder;
    private readonly bool _spawnEnemies = spawnEnemies;

    private GameData _gameData = null!;
    private PlayerData _playerData = null!;
    private EnemyKindPicker _kinds = null!;
    private Dictionary<EnemyType, GameObjectPool> _pools = [];
    /// <summary>
    /// Kept as a fraction so that small growth adds up: a bound of 3 with a coefficient of 1.1 is
    /// 3.3 after one step, but 4.39 after four.
    /// </summary>
    private float _iterationMinCount;
    private float _iterationMaxCount;
    private double _lastIncreaseTime;
    private bool _wasCountdownTimerBefore;

    public enum SpawnMode
    {
        Left = 0,
        Position = 1,
        Right = 2,
    }

    /// <summary>Whether this battle has waves at all.</summary>
    public bool HasWaves => _spawnEnemies && _playerData.BattleMode != BattleMode.FriendlyMatch;

    /// <summary>
    /// Takes the wall's position as its centre: at x = -10 with a width of 2, the inner edge is at
    /// -9.
    /// </summary>
    private float LeftEdge => _leftBorder.Position.X + (_leftBorder.WorldScale.X / 2f);

    private float RightEdge => _rightBorder.Position.X - (_rightBorder.WorldScale.X / 2f);

    [Inject]
    public void Construct(
        GameData gameData,
        PlayerData playerData,
        [Id(BattleIds.EnemyPool)] GameObjectPool enemyPool,
        [Id(BattleIds.ExplosiveEnemyPool)] GameObjectPool explosiveEnemyPool,
        [Id(BattleIds.BigBombEnemyPool)] GameObjectPool bigBombEnemyPool,
        [Id(BattleIds.ShootingEnemyPool)] GameObjectPool shootingEnemyPool,
        [Id(BattleIds.ShootingEnemyBossPool)] GameObjectPool shootingEnemyBossPool,
        [Id(BattleIds.MultipleEnemyPool)] GameObjectPool multipleEnemyPool,
        List<EnemyConfig> enemyConfigs)
    {
        _gameData = gameData;
        _playerData = playerData;
        _kinds = new EnemyKindPicker(gameData, playerData, enemyConfigs, Random);
        // SpawnEnemy looks up the drawn kind here without a check, so a kind missing from the
        // table throws. A new kind needs an entry here and in HitPointsOf.
        _pools = new()
        {
            [EnemyType.Simple] = enemyPool,
            [EnemyType.Explosive] = explosiveEnemyPool,
            [EnemyType.BigBomb] = bigBombEnemyPool,
            [EnemyType.Shooting] = shootingEnemyPool,
            [EnemyType.Boss] = shootingEnemyBossPool,
            [EnemyType.Multiple] = multipleEnemyPool,
        };
    }

    /// <summary>Starts a wave, which starts the next when it is through.</summary>
    public void SpawnIteration()
    {
        if (!_wasCountdownTimerBefore)
        {
            StartRoutine(SendWave());
        }
    }

    /// <summary>Lets the waves grow by one step.</summary>
    public void IncreaseEnemyCount()
    {
        _iterationMaxCount *= _gameData.CoefficientMaxIterationEnemySpawn;
        _iterationMinCount *= _gameData.CoefficientMinIterationEnemySpawn;
    }

    /// <summary>Damages a blast's victims one after another. It runs here, because the bomb is gone by then.</summary>
    public void ExplodeEnemies(Collider[] colliders, float damage, float interval) =>
        StartRoutine(DamageInTurn(colliders, damage, interval));

    public void OnEventSent(CountdownTimerBeforeFinished @event)
    {
        // Stopping the routines ends the wave under way, and with it any blast damage still being
        // dealt in turn and any culling. The flag makes a later SpawnIteration do nothing.
        _wasCountdownTimerBefore = true;
        StopAllRoutines();
    }

    protected override void OnStart()
    {
        EventBus.singleton.AddListener<UnitDied>(this);
        EventBus.singleton.AddListener<CountdownTimerBeforeFinished>(this);

        EnemiesData waves = _gameData.EnemiesData;
        _iterationMinCount = waves.IterationMinCount;
        // Victories raise only the upper bound: 5 plus 0.5 for each of 4 victories gives 7. Both
        // bounds must be set before SpawnIteration, as SendWave draws from them.
        _iterationMaxCount = waves.IterationMaxCount + (waves.IterationMaxCountAddPerVictory * _playerData.VictoryCounter);
        if (HasWaves)
        {
            SpawnIteration();
        }
    }

    protected override void OnFrame()
    {
        if (Time.Now - _lastIncreaseTime >= _gameData.IncreaseIntervalEnemySpawn)
        {
            IncreaseEnemyCount();
            // Set to the current time, so one long frame gives a single step of growth and not
            // several.
            _lastIncreaseTime = Time.Now;
        }
    }

    protected override void OnDestroy()
    {
        EventBus.singleton.RemoveListener<UnitDied>(this);
        EventBus.singleton.RemoveListener<CountdownTimerBeforeFinished>(this);
    }

    private static IEnumerable<Wait> DamageInTurn(Collider[] colliders, float damage, float interval)
    {
        foreach (Collider collider in colliders)
        {
            yield return Wait.Seconds(interval);
            // The victim may have been destroyed during the wait. It still uses up its interval:
            // with three colliders at 0.1 seconds, the third is hit at about 0.3 even if the
            // second is gone.
            if (collider.Exists())
            {
                collider.SceneObject.Find<IDamageable>()?.MakeDamage(damage, default);
            }
        }
    }

    private IEnumerable<Wait> SendWave()
    {
        EnemiesData waves = _gameData.EnemiesData;
        // Drawn once, so a wave in Position mode enters at a single point. For a side wave, Place
        // ignores it and draws a height for each enemy.
        var entryPoint = new Vector2(Random.Range(LeftEdge, RightEdge), Transform.Position.Y);
        // The added 1 makes up for the cast, which drops the fraction: bounds of 3 and 5 draw
        // between 3 and 6, and give 3, 4 or 5.
        int size = (int)Random.Range(_iterationMinCount, _iterationMaxCount + 1f);
        SpawnMode spawnMode = DrawSpawnMode();
        EnemyPatternSpawnType? pattern = _kinds.PickPattern(_enemyPatternSpawnConfig);

        for (int left = (int)(size * (pattern?.Multiplication ?? 1f)); left > 0; left--)
        {
            // A full depth yields no enemy, yet the attempt still counts toward the wave and takes
            // its delay.
            SpawnEnemy(entryPoint, spawnMode, isSimpleEnemy: false, pattern?.EnemyType ?? EnemyType.None);
            yield return Wait.Seconds(waves.SpawnRateDelay);
        }

        // A wave that ends at the cap is the battle's last, however many die afterwards.
        if (waves.MaxCount == 0 || Counter < waves.MaxCount)
        {
            CallAfter(waves.IterationDelay, SpawnIteration);
        }
    }

    private SpawnMode DrawSpawnMode()
    {
        // At a chance of 0.3, about 70 in 100 waves use Position mode and 15 come from each side.
        if (Random.Value() >= _gameData.SideSpawnChance)
        {
            return SpawnMode.Position;
        }

        return Random.Value() < 0.5f ? SpawnMode.Left : SpawnMode.Right;
    }
}
