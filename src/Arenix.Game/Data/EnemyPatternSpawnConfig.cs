using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The waves that stand out: all of one kind, or of another size.</summary>
public sealed class EnemyPatternSpawnConfig
{
    /// <summary>The chance that a wave follows a pattern.</summary>
    [DesignerRange(0, 1)] public float Chance;

    public List<EnemyPatternSpawnType> EnemyPatternSpawnTypes = [];
}
