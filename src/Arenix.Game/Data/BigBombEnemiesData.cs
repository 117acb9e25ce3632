/*
 * Holds the tuning of one enemy kind as an immutable value: private stored fields carry the
 * designer's ranges, and each property reads its field or sets it during initialization. GameData
 * holds one and hands out copies, so a changed version has to be made as a new value, for instance
 * with a with expression. The init accessors don't check the ranges themselves.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The wave enemy that bursts into a ring of bullets.</summary>
public readonly struct BigBombEnemiesData
{
    [Stored, DesignerRange(0, 1)] private readonly float _bigBombEnemyChance;
    [Stored, DesignerRange(0, 50)] private readonly float _destoryRadius;
    /// <summary>
    /// Starts at 1, yet a default instance holds 0 here, as it does in BulletSpeed and ShootDegree,
    /// whose ranges also exclude zero.
    /// </summary>
    [Stored, DesignerRange(1, 100_000)] private readonly int _hp;
    [Stored, DesignerRange(0, 50)] private readonly float _explosionRadius;
    [Stored, DesignerRange(0, 1_000_000)] private readonly float _explosionForce;
    [Stored, DesignerRange(0, 5)] private readonly float _explosionInterval;
    [Stored, DesignerRange(0, 1000)] private readonly float _explosionDamage;
    [Stored, DesignerRange(0, 1000)] private readonly float _bulletDamage;
    [Stored, DesignerRange(0, 200)] private readonly float _bulletMaxDistance;
    /// <summary>
    /// The bullets have their own damage, distance and speed, apart from the explosion's values
    /// above.
    /// </summary>
    [Stored, DesignerRange(0.1f, 200)] private readonly float _bulletSpeed;
    [Stored, DesignerRange(5, 360)] private readonly float _shootDegree;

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
