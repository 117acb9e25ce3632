/*
 * Holds the self-destructing enemy's tuning as an immutable value, with stored, ranged fields
 * behind init-only properties. Its fields match the first seven of BigBombEnemiesData in kind and
 * range, but the two structs share no code, so a range changed in one stays as it was in the
 * other.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The wave enemy that blows itself up.</summary>
public readonly struct ExplosiveEnemiesData
{
    /// <summary>
    /// A fraction, not a percentage: 0.25 stands for one in four.
    /// </summary>
    [Stored, DesignerRange(0, 1)] private readonly float _explosiveEnemyChance;
    [Stored, DesignerRange(0, 50)] private readonly float _destoryRadius;
    [Stored, DesignerRange(1, 100_000)] private readonly int _hp;
    [Stored, DesignerRange(0, 50)] private readonly float _explosionRadius;
    [Stored, DesignerRange(0, 1_000_000)] private readonly float _explosionForce;
    [Stored, DesignerRange(0, 5)] private readonly float _explosionInterval;
    /// <summary>
    /// Zero is allowed, which leaves an explosion that does no damage of its own.
    /// </summary>
    [Stored, DesignerRange(0, 1000)] private readonly float _explosionDamage;

    public float ExplosiveEnemyChance { get => _explosiveEnemyChance; init => _explosiveEnemyChance = value; }

    public float DestroyRadius { get => _destoryRadius; init => _destoryRadius = value; }

    public int Hp { get => _hp; init => _hp = value; }

    public float ExplosionRadius { get => _explosionRadius; init => _explosionRadius = value; }

    public float ExplosionForce { get => _explosionForce; init => _explosionForce = value; }

    public float ExplosionInterval { get => _explosionInterval; init => _explosionInterval = value; }

    public float ExplosionDamage { get => _explosionDamage; init => _explosionDamage = value; }
}
