using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The wave enemy that blows itself up.</summary>
public readonly struct ExplosiveEnemiesData
{
    [Stored] private readonly float _explosiveEnemyChance;
    [Stored] private readonly float _destoryRadius;
    [Stored] private readonly int _hp;
    [Stored] private readonly float _explosionRadius;
    [Stored] private readonly float _explosionForce;
    [Stored] private readonly float _explosionInterval;
    [Stored] private readonly float _explosionDamage;

    public float ExplosiveEnemyChance { get => _explosiveEnemyChance; init => _explosiveEnemyChance = value; }

    public float DestroyRadius { get => _destoryRadius; init => _destoryRadius = value; }

    public int Hp { get => _hp; init => _hp = value; }

    public float ExplosionRadius { get => _explosionRadius; init => _explosionRadius = value; }

    public float ExplosionForce { get => _explosionForce; init => _explosionForce = value; }

    public float ExplosionInterval { get => _explosionInterval; init => _explosionInterval = value; }

    public float ExplosionDamage { get => _explosionDamage; init => _explosionDamage = value; }
}
