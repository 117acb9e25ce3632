/*
 * Holds the boss's tuning as an immutable value, with stored fields behind init-only properties.
 * Unlike its numbers, the list of appearance times is a reference, so copies of the struct share
 * one list.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The boss of the waves, and when it comes.</summary>
public readonly struct BossData
{
    [Stored, DesignerRange(1, 100_000)] private readonly int _bossHp;
    [Stored, DesignerRange(0, 1000)] private readonly float _bossShootForce;
    [Stored, DesignerRange(0.1f, 60)] private readonly float _bossShootCooldown;
    /// <summary>
    /// Nullable because a default struct runs no initializer and leaves it null; the property hides
    /// that from callers.
    /// </summary>
    [Stored, DesignerRange(0, 3600)] private readonly List<float>? _generateBossOnSecond;
    [Stored, DesignerRange(0, 50)] private readonly float _bossEnemyPushRadius;
    [Stored, DesignerRange(0, 1_000_000)] private readonly float _bossEnemyPushForce;
    [Stored, DesignerRange(0.1f, 60)] private readonly float _bossEnemyPushCooldown;

    public int BossHp { get => _bossHp; init => _bossHp = value; }

    public float BossShootForce { get => _bossShootForce; init => _bossShootForce = value; }

    public float BossShootCooldown { get => _bossShootCooldown; init => _bossShootCooldown = value; }

    /// <summary>The seconds of a battle at which a boss appears.</summary>
    public IReadOnlyList<float> GenerateBossOnSecond
    {
        // A missing list reads as empty, so callers can loop over it without a null check.
        get => _generateBossOnSecond ?? (IReadOnlyList<float>)[];
        // Copies the given sequence, so later changes to the caller's list don't reach this value.
        // A null sequence throws.
        init => _generateBossOnSecond = [.. value];
    }

    public float BossEnemyPushRadius { get => _bossEnemyPushRadius; init => _bossEnemyPushRadius = value; }

    public float BossEnemyPushForce { get => _bossEnemyPushForce; init => _bossEnemyPushForce = value; }

    /// <summary>
    /// Backed by the push cooldown, so it belongs with the push radius and force, not with
    /// BossShootCooldown.
    /// </summary>
    public float BossEnemyCooldown { get => _bossEnemyPushCooldown; init => _bossEnemyPushCooldown = value; }
}
