using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>Who comes in the waves, and how each kind moves. Counts and hit points are in <see cref="GameData"/>.</summary>
public sealed class WavesConfig
{
    /// <summary>Switched off, no wave starts by itself.</summary>
    public bool SpawnEnemies = true;

    [Keyed(nameof(EnemyConfig.EnemyType))] public List<EnemyConfig> EnemyConfigs = [];
    public required EnemyPatternSpawnConfig Patterns;

    public required WaveEnemyBody Plain;
    public required WaveEnemyBody Shooting;
    public required WaveEnemyBody Explosive;
    public required WaveEnemyBody BigBomb;
    public required WaveEnemyBody Splitting;
    public required WaveEnemyBody Boss;
}
