/*
 * Pairs a chance between 0 and 1 with hit points of at least 1, both fixed once the value is
 * built.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The wave enemy that carries a gun.</summary>
public readonly struct ShootingEnemiesData
{
    [Stored, DesignerRange(0, 1)] private readonly float _shootingEnemyChance;
    [Stored, DesignerRange(1, 100_000)] private readonly int _hp;

    public float ShootingEnemyChance { get => _shootingEnemyChance; init => _shootingEnemyChance = value; }

    public int Hp { get => _hp; init => _hp = value; }
}
