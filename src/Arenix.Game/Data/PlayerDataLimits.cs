using Arenix.Game.Brain;

namespace Arenix.Game.Data;

/// <summary>
/// Brings an edited record's values back to what the game can play with: no mission past the last one won, no suit
/// without hit points, no suit bought twice, no clock that starts at zero, no balance so large that a reward would
/// overflow it, no score that play can't reach, no skill counter past what the whole tree gives, no reboot quicker than the
/// tree and the robot's suits allow, no escape time in another zone than the local one, and no text that is longer than
/// any the game writes. What a real game can reach stays as it is.
/// </summary>
internal static class PlayerDataLimits
{
    private const int LargestCount = 1_000_000;
    private const long LargestBalance = long.MaxValue / 2;

    // Ten times the longest that the game writes, a skill's name and description.
    private const int LongestText = 2_000;

    public static void Apply(
        PlayerData record, ShopConfig shopConfig, MissionsConfig missionsConfig, SkillConfigList skillConfigList)
    {
        record.Money = Math.Clamp(record.Money, 0, LargestBalance);
        record.PlayerSuitLevel = Math.Clamp(record.PlayerSuitLevel, 1, TopLevelOf(shopConfig.PlayerShopSuitItems));
        record.RobotSuitLevel = Math.Clamp(record.RobotSuitLevel, 1, TopLevelOf(shopConfig.AIRobotShopSuitItems));
        record.MissionID = Math.Clamp(record.MissionID, 1, missionsConfig.AllWonMissionID);
        record.LevelIndex = Math.Clamp(record.LevelIndex, 1, LargestCount);
        record.SessionIndex = Math.Clamp(record.SessionIndex, 1, LargestCount);
        LimitCounts(record);
        (record.PlayerWinScore, record.OpponentWinScore) = MatchScoreLimits.Reachable(
            Count(record.PlayerWinScore), Count(record.OpponentWinScore), WinLimitOf(shopConfig.PlayerShopSuitItems));
        record.AIRobotEscapedTime = InLocalTime(record.AIRobotEscapedTime);
        LimitSuits(record.PlayerBoughtShopSuits);
        LimitSuits(record.AIBoughtShopSuits);
        record.PlayerEquipped = Worn(record.PlayerEquipped, record.PlayerBoughtShopSuits);
        record.AIEquipped = Worn(record.AIEquipped, record.AIBoughtShopSuits);
        record.LastFriendlyTotalScore = Limited(record.LastFriendlyTotalScore);
        record.CurrentFriendlyTotalScore = Limited(record.CurrentFriendlyTotalScore);
        record.LastLearnedSkill = Limited(record.LastLearnedSkill);
        LimitBrain(record.AIBrainData, skillConfigList, QuickestRebootOf(shopConfig.AIRobotShopSuitItems));
    }

    // Of any suit, since the level stays when its wearer changes into a suit with fewer.
    private static int TopLevelOf(List<ShopSuitItem> items) => items.Select(item => item.Config.MaxSuitLevel).Append(1).Max();

    // A match is played to the limit of the player's suit, which may since have changed into another.
    private static int WinLimitOf(List<ShopSuitItem> items) => items.Select(item => item.Config.MaxWinLimit).Append(0).Max();

    // Of any suit, since the robot may change into the one that reboots soonest.
    private static float QuickestRebootOf(List<ShopSuitItem> items) =>
        items.Select(item => item.Config.RebootTime).Append(float.MaxValue).Min();

    // The game writes the moment with the local offset of then; one from another zone is the same moment.
    private static DateTimeOffset InLocalTime(DateTimeOffset moment) =>
        TimeZoneInfo.ConvertTime(moment, Runtime.Current.Time.WallClock.LocalTimeZone);

    private static void LimitCounts(PlayerData record)
    {
        record.VictoryCounter = Count(record.VictoryCounter);
        record.DefeatedRobotsReward = Count(record.DefeatedRobotsReward);
        record.IntelligencePointsRewards = Count(record.IntelligencePointsRewards);
        record.EnemiesDiedByPlayer = Count(record.EnemiesDiedByPlayer);
        record.EnemiesDiedByAIRobot = Count(record.EnemiesDiedByAIRobot);
        record.EnemiesDiedWithoutKiller = Count(record.EnemiesDiedWithoutKiller);
        record.MissionTries = Count(record.MissionTries);
    }

    /// <summary>
    /// No counter past what learning the whole tree adds to it, and no reboot so quick that it would end before it starts.
    /// </summary>
    private static void LimitBrain(AIBrainData brain, SkillConfigList tree, float quickestReboot)
    {
        brain.IntelligencePoints.Value = Math.Clamp(brain.IntelligencePoints.Value, 0, LargestBalance);
        var learnedAll = new AIBrainData();
        tree.SkillConfigs.ForEach(learnedAll.ApplySkill);
        foreach (SkillType type in Enum.GetValues<SkillType>().Where(type => type != SkillType.RebootingTime))
        {
            ref int counter = ref brain.CounterOf(type);
            counter = Math.Clamp(counter, 0, Math.Max(0, learnedAll.CounterOf(type)));
        }

        float mostRebootingTime = Math.Max(0f, Math.Min(learnedAll.RebootingTime, quickestReboot));
        brain.RebootingTime = float.IsFinite(brain.RebootingTime) ? Math.Clamp(brain.RebootingTime, 0f, mostRebootingTime) : 0f;
    }

    /// <summary>Each suit once, the first suit, which every player has, ahead of them.</summary>
    private static void LimitSuits(List<ShopSuits> bought)
    {
        List<ShopSuits> kept = [ShopSuits.Dummy, .. bought.Distinct().Where(suit => suit != ShopSuits.Dummy)];
        bought.Clear();
        bought.AddRange(kept);
    }

    /// <summary>No suit is worn that isn't bought: else the first bought, which every player has.</summary>
    private static ShopSuits Worn(ShopSuits equipped, List<ShopSuits> bought) => bought.Contains(equipped) ? equipped : bought[0];

    private static int Count(int count) => Math.Clamp(count, 0, LargestCount);

    private static string? Limited(string? text) => text?.Length > LongestText ? null : text;
}
