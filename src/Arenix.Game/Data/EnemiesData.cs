/*
 * Holds the plain enemies' tuning together with the numbers that shape a wave: its smallest and
 * largest count, the growth for each victory, and the delays. Each property passes straight
 * through to a stored field, except ShootingData, which is exposed through an interface.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The plain wave enemies, and the size and pace of the waves.</summary>
public readonly struct EnemiesData
{
    /// <summary>
    /// Stored as the concrete type while the property deals in the interface. Its init accessor
    /// casts, so a different implementation of IShootingData throws an InvalidCastException.
    /// </summary>
    [Stored] private readonly ShootingData _shootingData;
    [Stored, DesignerRange(0, 100)] private readonly float _moveSpeed;
    [Stored, DesignerRange(1, 100_000)] private readonly int _hp;
    [Stored, DesignerRange(0, 100)] private readonly int _iterationMinCount;
    [Stored, DesignerRange(0, 100)] private readonly int _iterationMaxCount;
    /// <summary>
    /// Fractional, although the counts it adds to are whole: at 0.5, three victories come to 1.5,
    /// so the code that uses it has to settle the rounding.
    /// </summary>
    [Stored, DesignerRange(0, 10)] private readonly float _iterationMaxCountAddPerVictory;
    /// <summary>
    /// The ranges of both delays start above zero, so a tuning within them always leaves some time
    /// between spawns and between waves.
    /// </summary>
    [Stored, DesignerRange(0.01f, 10)] private readonly float _spawnRateDelay;
    [Stored, DesignerRange(0.1f, 60)] private readonly float _iterationDelay;
    [Stored, DesignerRange(0, 10_000)] private readonly int _maxCount;
    [Stored, DesignerRange(0, 1000)] private readonly float _damagePerSecond;

    /// <summary>A fresh copy on every read: keep it rather than read it each frame.</summary>
    public IShootingData ShootingData { get => _shootingData; init => _shootingData = (ShootingData)value; }

    public float MoveSpeed { get => _moveSpeed; init => _moveSpeed = value; }

    public int Hp { get => _hp; init => _hp = value; }

    public int IterationMinCount { get => _iterationMinCount; init => _iterationMinCount = value; }

    public int IterationMaxCount { get => _iterationMaxCount; init => _iterationMaxCount = value; }

    public float IterationMaxCountAddPerVictory
    {
        get => _iterationMaxCountAddPerVictory;
        init => _iterationMaxCountAddPerVictory = value;
    }

    public float SpawnRateDelay { get => _spawnRateDelay; init => _spawnRateDelay = value; }

    public float IterationDelay { get => _iterationDelay; init => _iterationDelay = value; }

    public int MaxCount { get => _maxCount; init => _maxCount = value; }

    public float DamagePerSecond { get => _damagePerSecond; init => _damagePerSecond = value; }
}
