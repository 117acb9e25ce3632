/*
 * Holds the part of the game's tuning that concerns the waves, as private stored fields with a
 * designer's range and a get-only property for each. Plain numbers start from the defaults written
 * here, while the settings of most enemy kinds are grouped in structs that start out zeroed.
 * Nothing is computed in this part: callers read the values and apply them. A new setting needs
 * both a field and its property, and the range belongs on the field.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

// The waves: their growth, their kinds, their cues and the culling of the far layers.
public sealed partial class GameData
{
    // Performance
    [Stored, DesignerRange(0.1f, 60)] private readonly float _intervalToDestroy = 1f;
    /// <summary>
    /// The second layer's defaults for the limit and the maximum, 250 and 350, are each 100 above
    /// the third's, 150 and 250. Both layers destroy 5.
    /// </summary>
    [Stored, DesignerRange(0, 1000)] private readonly int _enemiesLimitToDestroyOnSecondLayer = 250;
    [Stored, DesignerRange(0, 100)] private readonly int _destroyOnSecondLayer = 5;
    [Stored, DesignerRange(0, 1000)] private readonly int _enemiesLimitToDestroyOnThirdLayer = 150;
    [Stored, DesignerRange(0, 100)] private readonly int _destroyOnThirdLayer = 5;
    /// <summary>
    /// By default the maximum lies above the limit of the same layer, 350 over 250 here and 250
    /// over 150 for the third.
    /// </summary>
    [Stored, DesignerRange(0, 1000)] private readonly int _maxEnemiesForSecondLayer = 350;
    [Stored, DesignerRange(0, 1000)] private readonly int _maxEnemiesForThirdLayer = 250;

    // Bite animation
    [Stored, DesignerRange(0, 50)] private readonly float _biteAnimationActionRadius = 5f;

    // Highlights
    [Stored, DesignerRange(0, 5)] private readonly float _enemiesHighlightExplosionDuration = 0.75f;
    [Stored, DesignerRange(0, 10)] private readonly float _enemiesHighlightMaxDistanceCoefficient = 1f;
    [Stored, DesignerRange(0, 200)] private readonly float _enemiesHighlightMaxDistance = 25f;
    [Stored, DesignerRange(0, 200)] private readonly float _enemiesHighlightMinDistance = 1f;
    [Stored, DesignerRange(0, 200)] private readonly float _enemiesHighlightExplosionMaxDistance = 15f;
    /// <summary>
    /// The range ends at 1, so as a multiplier this can weaken a highlight but not strengthen it.
    /// The defaults step down from 0.8 to 0.6 for the farther layer.
    /// </summary>
    [Stored, DesignerRange(0, 1)] private readonly float _enemiesSecondLayerHighlightCoefficient = 0.8f;
    [Stored, DesignerRange(0, 1)] private readonly float _enemiesThirdLayerHighlightCoefficient = 0.6f;

    // Enemies
    [Stored, DesignerRange(0, 1)] private readonly float _sideSpawnChance = 0.2f;
    [Stored, DesignerRange(0.1f, 60)] private readonly float _damageInterval = 1f;
    /// <summary>
    /// Seconds, never below 1. The two coefficients below are the growth factors that go with it.
    /// </summary>
    [Stored, DesignerRange(1, 600)] private readonly float _increaseIntervalEnemySpawn = 10f;
    /// <summary>
    /// A factor of 1 means no growth, and the range rules out shrinking. The upper bound is low
    /// because such growth compounds: six steps of 1.1 give about 1.77 times the start, six of 1.25
    /// about 3.8 times.
    /// </summary>
    [Stored, DesignerRange(1, 1.25f)] private readonly float _coefficientMaxIterationEnemySpawn = 1.1f;
    [Stored, DesignerRange(1, 1.25f)] private readonly float _coefficientMinIterationEnemySpawn = 1.1f;
    /// <summary>
    /// For these structs new() means all zeros, so Hp is 0 and the boss has no appearance times.
    /// Unlike the plain numbers around them, they have no usable defaults until real values are
    /// stored.
    /// </summary>
    [Stored] private readonly BossData _bossData = new();
    [Stored] private readonly EnemiesData _enemiesData = new();
    [Stored] private readonly ExplosiveEnemiesData _explosiveEnemiesData = new();
    [Stored] private readonly BigBombEnemiesData _bigBombEnemiesData = new();
    [Stored] private readonly ShootingEnemiesData _shootingEnemiesData = new();

    // Multiple enemy
    [Stored, DesignerRange(0, 20)] private readonly int _numberOfSmallEnemies = 5;
    [Stored, DesignerRange(0, 100_000)] private readonly float _multipleEnemyExplosionForce = 25f;
    [Stored, DesignerRange(0, 1)] private readonly float _multipleEnemyChance = 0.5f;
    /// <summary>
    /// A float, whereas Hp in BossData, EnemiesData, ExplosiveEnemiesData and BigBombEnemiesData is
    /// an int, so shared health code has to convert one of them.
    /// </summary>
    [Stored, DesignerRange(1, 100_000)] private readonly float _multipleEnemyHp = 25f;

    public float IntervalToDestroy => _intervalToDestroy;
    public int EnemiesLimitToDestroyOnSecondLayer => _enemiesLimitToDestroyOnSecondLayer;
    public int DestroyOnSecondLayer => _destroyOnSecondLayer;
    public int EnemiesLimitToDestroyOnThirdLayer => _enemiesLimitToDestroyOnThirdLayer;
    public int DestroyOnThirdLayer => _destroyOnThirdLayer;
    public int MaxEnemiesForSecondLayer => _maxEnemiesForSecondLayer;
    public int MaxEnemiesForThirdLayer => _maxEnemiesForThirdLayer;
    public float BiteAnimationActionRadius => _biteAnimationActionRadius;
    public float EnemiesHighlightExplosionDuration => _enemiesHighlightExplosionDuration;
    public float EnemiesHighlightMaxDistanceCoefficient => _enemiesHighlightMaxDistanceCoefficient;
    public float EnemiesHighlightMaxDistance => _enemiesHighlightMaxDistance;
    public float EnemiesHighlightMinDistance => _enemiesHighlightMinDistance;
    public float EnemiesHighlightExplosionMaxDistance => _enemiesHighlightExplosionMaxDistance;
    public float EnemiesSecondLayerHighlightCoefficient => _enemiesSecondLayerHighlightCoefficient;
    public float EnemiesThirdLayerHighlightCoefficient => _enemiesThirdLayerHighlightCoefficient;
    public float SideSpawnChance => _sideSpawnChance;
    public float DamageInterval => _damageInterval;
    public float IncreaseIntervalEnemySpawn => _increaseIntervalEnemySpawn;
    public float CoefficientMaxIterationEnemySpawn => _coefficientMaxIterationEnemySpawn;
    public float CoefficientMinIterationEnemySpawn => _coefficientMinIterationEnemySpawn;
    /// <summary>
    /// This and the struct properties below return a copy on each read, so nothing done to the
    /// result changes the tuning held here.
    /// </summary>
    public BossData BossData => _bossData;
    public EnemiesData EnemiesData => _enemiesData;
    public ExplosiveEnemiesData ExplosiveEnemiesData => _explosiveEnemiesData;
    public BigBombEnemiesData BigBombEnemiesData => _bigBombEnemiesData;
    public ShootingEnemiesData ShootingEnemiesData => _shootingEnemiesData;
    public int NumberOfSmallEnemies => _numberOfSmallEnemies;
    public float MultipleEnemyExplosionForce => _multipleEnemyExplosionForce;
    public float MultipleEnemyChance => _multipleEnemyChance;
    public float MultipleEnemyHp => _multipleEnemyHp;
}
