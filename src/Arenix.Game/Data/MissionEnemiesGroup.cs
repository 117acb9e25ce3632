namespace Arenix.Game.Data;

/// <summary>Enemy units of a mission that appear together.</summary>
public sealed class MissionEnemiesGroup
{
    /// <summary>Seconds to wait before the group appears.</summary>
    public float SpawnTime;

    /// <summary>One unit for each entry, built from the entry's first suit.</summary>
    public List<PlayerConfig> EnemiesData = [];
}
