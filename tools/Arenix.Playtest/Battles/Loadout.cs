using Arenix.Content;
using Arenix.Game.Brain;
using Arenix.Game.Data;

namespace Arenix.Playtest.Battles;

/// <summary>Turns a new player's record into that of a player who has reached some mission.</summary>
internal static class Loadout
{
    // About what the campaign's bot earns for its brain in a mission.
    private const int PointsPerMission = 40;

    public static void Apply(PlayerData record, GameTuning tuning, int mission, GearKind gear)
    {
        record.MissionID = mission;
        record.VictoryCounter = mission - 1;

        int missionsPlayed = gear == GearKind.Usual ? mission - 1 : 0;
        Equip(record, tuning.ShopConfig, progress: (float)missionsPlayed / tuning.MissionsConfig.MissionDataList.Count);
        Teach(record.AIBrainData, tuning.SkillConfigList, missionsPlayed * PointsPerMission);
    }

    /// <summary>Spreads the suits, and the levels of each, evenly over the campaign.</summary>
    private static void Equip(PlayerData record, ShopConfig shop, float progress)
    {
        float tier = MathF.Min(progress, 0.999f) * Enum.GetValues<ShopSuits>().Length;
        record.PlayerEquipped = record.AIEquipped = (ShopSuits)(int)tier;
        record.PlayerSuitLevel = record.RobotSuitLevel = 1 + (int)(tier % 1f * shop.GetPlayerConfig(record.PlayerEquipped).MaxSuitLevel);
    }

    /// <summary>Buys the cheapest skills first, with the starting points and those earned.</summary>
    private static void Teach(AIBrainData brain, SkillConfigList skills, int pointsEarned)
    {
        brain.IntelligencePoints.Value += pointsEarned;
        foreach (SkillConfig skill in skills.SkillConfigs.OrderBy(skill => skill.SkillData.cost))
        {
            SkillData copy = brain.Skills.First(known => known.skillID == skill.SkillData.skillID);
            if (copy.state.Value != SkillState.Acquired && copy.cost <= brain.IntelligencePoints.Value)
            {
                brain.IntelligencePoints.Value -= copy.cost;
                copy.state.Value = SkillState.Acquired;
                brain.ApplySkill(skill);
            }
        }
    }
}
