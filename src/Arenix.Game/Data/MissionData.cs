using Arenix.Engine.Graphics;
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>One mission: its backdrop, its rewards and its enemies.</summary>
public sealed class MissionData : ICheckedTuning
{
    [DesignerRange(1, 1000)] public int MissionID;
    public Sprite? BackgroundSprite;
    [DesignerRange(0, 10_000_000)] public int MissionCompletionReward;
    [DesignerRange(0, 10)] public float MissionIntelligencePointsCoefficient = 0.75f;
    [DesignerRange(0, 100)] public float EnemiesSpawnMinDistanceFromPlayer = 7.5f;
    [LongestText(400)] public string MissionDescription = string.Empty;
    public List<MissionEnemiesGroup> MissionEnemiesGroups = [];

    /// <summary>As many as its groups hold. The waves' dead count toward them too.</summary>
    public int KillsToWin() => MissionEnemiesGroups.Sum(group => group.EnemiesData.Count);

    public TuningFault? FindFault() => KillsToWin() == 0
        ? new TuningFault(nameof(MissionEnemiesGroups), "the groups have no enemy, so the mission could never be won.")
        : null;
}
