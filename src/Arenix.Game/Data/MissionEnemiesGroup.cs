using System.Globalization;
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>Enemy units of a mission that appear together.</summary>
public sealed class MissionEnemiesGroup : ICheckedTuning
{
    /// <summary>A wait so long that the group never arrives: it only asks for kills, which the waves supply.</summary>
    public const float NeverArrives = 1_000_000f;

    /// <summary>Seconds to wait before the group appears.</summary>
    [DesignerRange(0, 10_000_000)] public float SpawnTime;

    /// <summary>One unit for each entry, built from the entry's first suit.</summary>
    public List<PlayerConfig> EnemiesData = [];

    public TuningFault? FindFault()
    {
        int bare = EnemiesData.FindIndex(entry => entry.Suits.Count == 0);
        return SpawnTime < NeverArrives && bare >= 0
            ? new TuningFault(
                $"{nameof(EnemiesData)}[{bare}].{nameof(PlayerConfig.Suits)}",
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"a group that arrives builds each unit from its first suit, unless its SpawnTime is {NeverArrives} or more."))
            : null;
    }
}
