using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The boss of the waves, and when it comes.</summary>
public readonly struct BossData
{
    [Stored] private readonly int _bossHp;
    [Stored] private readonly float _bossShootForce;
    [Stored] private readonly float _bossShootCooldown;
    [Stored] private readonly List<float>? _generateBossOnSecond;
    [Stored] private readonly float _bossEnemyPushRadius;
    [Stored] private readonly float _bossEnemyPushForce;
    [Stored] private readonly float _bossEnemyPushCooldown;

    public int BossHp { get => _bossHp; init => _bossHp = value; }

    public float BossShootForce { get => _bossShootForce; init => _bossShootForce = value; }

    public float BossShootCooldown { get => _bossShootCooldown; init => _bossShootCooldown = value; }

    /// <summary>The seconds of a battle at which a boss appears.</summary>
    public IReadOnlyList<float> GenerateBossOnSecond
    {
        get => _generateBossOnSecond ?? (IReadOnlyList<float>)[];
        init => _generateBossOnSecond = [.. value];
    }

    public float BossEnemyPushRadius { get => _bossEnemyPushRadius; init => _bossEnemyPushRadius = value; }

    public float BossEnemyPushForce { get => _bossEnemyPushForce; init => _bossEnemyPushForce = value; }

    public float BossEnemyCooldown { get => _bossEnemyPushCooldown; init => _bossEnemyPushCooldown = value; }
}
