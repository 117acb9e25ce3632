using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The gun, the bounty and the gait of one kind of wave enemy.</summary>
public sealed class WaveEnemyBody
{
    public required PlayerConfig Unit;

    [DesignerRange(0.1f, 1000)] public float Mass = 1f;

    // Each hop rises to a height between these two.
    [DesignerRange(1, 50)] public float LowestHop = 4f;
    [DesignerRange(1, 50)] public float HighestHop = 14f;

    /// <summary>Its speed across the arena, as a factor of <see cref="EnemiesData.MoveSpeed"/>.</summary>
    [DesignerRange(0.1f, 10)] public float Pace = 1f;
}
