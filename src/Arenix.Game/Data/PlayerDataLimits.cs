namespace Arenix.Game.Data;

/// <summary>
/// Brings an edited record's values back to what the game can play with: no mission past the last one won, no suit
/// without hit points, no suit bought twice, no clock that starts at zero, no balance so large that a reward would
/// overflow it, and no text that is longer than any the game writes. What a real game can reach stays as it is.
/// </summary>
internal static class PlayerDataLimits
{
    private const int LargestCount = 1_000_000;
    private const long LargestBalance = long.MaxValue / 2;

    // Ten times the longest that the game writes, a skill's name and description.
    private const int LongestText = 2_000;

    public static void Apply(PlayerData record, ShopConfig shopConfig, MissionsConfig missionsConfig)
    {
        record.Money = Math.Clamp(record.Money, 0, LargestBalance);
        record.PlayerSuitLevel = Math.Clamp(record.PlayerSuitLevel, 1, TopLevelOf(shopConfig.PlayerShopSuitItems));
        record.RobotSuitLevel = Math.Clamp(record.RobotSuitLevel, 1, TopLevelOf(shopConfig.AIRobotShopSuitItems));
        record.MissionID = Math.Clamp(record.MissionID, 1, missionsConfig.AllWonMissionID);
        record.LevelIndex = Math.Clamp(record.LevelIndex, 1, LargestCount);
        record.SessionIndex = Math.Clamp(record.SessionIndex, 1, LargestCount);
        LimitCounts(record);
        LimitSuits(record.PlayerBoughtShopSuits);
        LimitSuits(record.AIBoughtShopSuits);
        record.LastFriendlyTotalScore = Limited(record.LastFriendlyTotalScore);
        record.CurrentFriendlyTotalScore = Limited(record.CurrentFriendlyTotalScore);
        record.LastLearnedSkill = Limited(record.LastLearnedSkill);
        LimitBrain(record.AIBrainData);
    }

    // Of any suit, since the level stays when its wearer changes into a suit with fewer.
    private static int TopLevelOf(List<ShopSuitItem> items) => items.Select(item => item.Config.MaxSuitLevel).Append(1).Max();

    private static void LimitCounts(PlayerData record)
    {
        record.VictoryCounter = Count(record.VictoryCounter);
        record.DefeatedRobotsReward = Count(record.DefeatedRobotsReward);
        record.IntelligencePointsRewards = Count(record.IntelligencePointsRewards);
        record.PlayerWinScore = Count(record.PlayerWinScore);
        record.OpponentWinScore = Count(record.OpponentWinScore);
        record.EnemiesDiedByPlayer = Count(record.EnemiesDiedByPlayer);
        record.EnemiesDiedByAIRobot = Count(record.EnemiesDiedByAIRobot);
        record.MissionTries = Count(record.MissionTries);
    }

    private static void LimitBrain(AIBrainData brain)
    {
        brain.IntelligencePoints.Value = Math.Clamp(brain.IntelligencePoints.Value, 0, LargestBalance);
        brain.AnalyzePoints = Count(brain.AnalyzePoints);
        brain.ReactPoints = Count(brain.ReactPoints);
        brain.AimPoints = Count(brain.AimPoints);
        brain.PathfindingPoints = Count(brain.PathfindingPoints);
        brain.WalkingPoints = Count(brain.WalkingPoints);
        brain.ShootingPoints = Count(brain.ShootingPoints);
        brain.TalkingPoints = Count(brain.TalkingPoints);
        brain.FlyingPoints = Count(brain.FlyingPoints);
        brain.HealingPoints = Count(brain.HealingPoints);
        brain.RebootingTime = float.IsFinite(brain.RebootingTime) ? Math.Clamp(brain.RebootingTime, 0f, LargestCount) : 0f;
    }

    /// <summary>Each suit once, the first suit, which every player has, ahead of them.</summary>
    private static void LimitSuits(List<ShopSuits> bought)
    {
        List<ShopSuits> kept = [ShopSuits.Dummy, .. bought.Distinct().Where(suit => suit != ShopSuits.Dummy)];
        bought.Clear();
        bought.AddRange(kept);
    }

    private static int Count(int count) => Math.Clamp(count, 0, LargestCount);

    private static string? Limited(string? text) => text?.Length > LongestText ? null : text;
}
