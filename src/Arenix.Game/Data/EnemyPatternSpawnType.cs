using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>One pattern that a wave may follow.</summary>
public sealed class EnemyPatternSpawnType
{
    /// <summary>The kind that the whole wave is forced to, or <see cref="EnemyType.None"/>.</summary>
    public EnemyType EnemyType;

    /// <summary>The factor of the wave's size.</summary>
    [DesignerRange(0, 5)] public float Multiplication;
}
