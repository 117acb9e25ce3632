using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The wave enemy that bursts into a ring of bullets.</summary>
public readonly struct BigBombEnemiesData
{
    [Stored] private readonly float _bigBombEnemyChance;
    [Stored] private readonly float _destoryRadius;
    [Stored] private readonly int _hp;
    [Stored] private readonly float _explosionRadius;
    [Stored] private readonly float _explosionForce;
    [Stored] private readonly float _explosionInterval;
    [Stored] private readonly float _explosionDamage;
    [Stored] private readonly float _bulletDamage;
    [Stored] private readonly float _bulletMaxDistance;
    [Stored] private readonly float _bulletSpeed;
    [Stored] private readonly float _shootDegree;

    public float BigBombEnemyChance { get => _bigBombEnemyChance; init => _bigBombEnemyChance = value; }

    public float DestroyRadius { get => _destoryRadius; init => _destoryRadius = value; }

    public int Hp { get => _hp; init => _hp = value; }

    public float ExplosionRadius { get => _explosionRadius; init => _explosionRadius = value; }

    public float ExplosionForce { get => _explosionForce; init => _explosionForce = value; }

    public float ExplosionInterval { get => _explosionInterval; init => _explosionInterval = value; }

    public float ExplosionDamage { get => _explosionDamage; init => _explosionDamage = value; }

    public float BulletDamage { get => _bulletDamage; init => _bulletDamage = value; }

    public float BulletMaxDistance { get => _bulletMaxDistance; init => _bulletMaxDistance = value; }

    public float BulletSpeed { get => _bulletSpeed; init => _bulletSpeed = value; }

    public float ShootDegree { get => _shootDegree; init => _shootDegree = value; }
}
