namespace Arenix.Game.Data;

/// <summary>
/// Brings an edited record's numbers back to what the game can play with: no suit without hit points, no clock that starts
/// at zero, and no balance so large that a reward would overflow it.
/// </summary>
internal static class PlayerDataLimits
{
    private const int LargestCount = 1_000_000;
    private const long LargestBalance = long.MaxValue / 2;

    public static void Apply(PlayerData record, ShopConfig shopConfig)
    {
        AIBrainData brain = record.AIBrainData;
        record.Money = Math.Clamp(record.Money, 0, LargestBalance);
        brain.IntelligencePoints.Value = Math.Clamp(brain.IntelligencePoints.Value, 0, LargestBalance);

        record.PlayerSuitLevel = Math.Clamp(record.PlayerSuitLevel, 1, TopLevelOf(shopConfig.PlayerShopSuitItems));
        record.RobotSuitLevel = Math.Clamp(record.RobotSuitLevel, 1, TopLevelOf(shopConfig.AIRobotShopSuitItems));

        record.MissionID = Math.Clamp(record.MissionID, 1, LargestCount);
        record.LevelIndex = Math.Clamp(record.LevelIndex, 1, LargestCount);
        record.VictoryCounter = Math.Clamp(record.VictoryCounter, 0, LargestCount);
        record.DefeatedRobotsReward = Math.Clamp(record.DefeatedRobotsReward, 0, LargestCount);
        record.IntelligencePointsRewards = Math.Clamp(record.IntelligencePointsRewards, 0, LargestCount);
        brain.AnalyzePoints = Math.Clamp(brain.AnalyzePoints, 0, LargestCount);
    }

    // Of any suit, since the level stays when its wearer changes into a suit with fewer.
    private static int TopLevelOf(List<ShopSuitItem> items) => items.Select(item => item.Config.MaxSuitLevel).Append(1).Max();
}
