using Arenix.Content;
using Arenix.Game.Brain;
using Arenix.Game.Data;
using Arenix.Game.Shop;

namespace Arenix.Playtest.Battles;

/// <summary>Turns a new player's record into that of a player who has reached some mission.</summary>
internal static class Loadout
{
    // By mission, the medians that `campaigns` reports: the gear upgrades of each wearer, and the skills learned.
    private static readonly (int Player, int Robot, int Skills)[] Usual =
    [
        (0, 1, 2), (2, 3, 5), (4, 4, 8), (6, 5, 11), (7, 7, 13), (9, 9, 15),
        (12, 12, 18), (13, 14, 21), (15, 15, 23), (17, 17, 24), (18, 19, 26), (19, 20, 26),
    ];

    public static void Apply(PlayerData record, GameTuning tuning, int mission, GearKind gear)
    {
        record.MissionID = mission;
        record.VictoryCounter = mission - 1;

        (int player, int robot, int skills) = Usual[gear == GearKind.Usual ? Math.Min(mission, Usual.Length) - 1 : 0];
        (record.PlayerEquipped, record.PlayerSuitLevel) = SuitAfter(player, tuning.ShopConfig);
        (record.AIEquipped, record.RobotSuitLevel) = SuitAfter(robot, tuning.ShopConfig);
        Teach(record.AIBrainData, tuning.SkillConfigList.SkillConfigs, skills);
    }

    /// <summary>How many upgrades lead from the first suit to the one that is worn.</summary>
    public static int UpgradesOf(Wardrobe wardrobe) =>
        ((int)wardrobe.Equipped * wardrobe.Config.MaxSuitLevel) + wardrobe.Level - 1;

    private static (ShopSuits Suit, int Level) SuitAfter(int upgrades, ShopConfig shop)
    {
        (int tier, int levelsGained) = Math.DivRem(upgrades, shop.GetPlayerConfig(ShopSuits.Dummy).MaxSuitLevel);
        return ((ShopSuits)tier, 1 + levelsGained);
    }

    /// <summary>Learns, each time, the cheapest skill that the tree offers.</summary>
    private static void Teach(AIBrainData brain, List<SkillConfig> tree, int count)
    {
        SkillData CopyOf(SkillConfig skill) => brain.Skills.First(copy => copy.skillID == skill.SkillData.skillID);
        bool IsKnown(SkillConfig skill) => CopyOf(skill).state.Value == SkillState.Acquired;
        bool IsOffered(SkillConfig skill) => !IsKnown(skill) && tree.Exists(other => IsKnown(other) && other.IsLinkedTo(skill));

        for (; count > 0 && tree.Where(IsOffered).MinBy(skill => skill.SkillData.cost) is { } cheapest; count--)
        {
            CopyOf(cheapest).state.Value = SkillState.Acquired;
            brain.ApplySkill(cheapest);
        }
    }
}
