/*
 * Checks the rules of the game's configuration data: upgrades, guns, costs, missions, shop entries
 * and skill points. Each test builds its own objects in memory, so the tests share no state and
 * need no running host. Item builds the shop entries, with numbers that tell price, attack and hit
 * points apart.
 */
using System.Reflection;
using Arenix.Game.Brain;
using Arenix.Game.Data;

namespace Arenix.Game.Tests.Data;

public sealed class ConfigurationTests
{
    [Fact]
    public void Each_upgrade_changes_only_its_own_value_and_a_reset_takes_all_back()
    {
        var data = new GameData();
        // CanWrite holds for a setter of any visibility, so an upgrade counts even if its setter
        // is not public.
        PropertyInfo[] upgrades = [.. typeof(GameData).GetProperties().Where(property => property.CanWrite)];
        object?[] Values() => [.. upgrades.Select(upgrade => upgrade.GetValue(data))];
        object?[] tuned = Values();
        // A second array, since expected is changed step by step while tuned must keep the
        // starting values.
        object?[] expected = Values();

        foreach ((int index, PropertyInfo upgrade) in upgrades.Index())
        {
            // The boxed value needs the property's own type to be set and compared. Each number
            // differs, from 100 to 114, so a setter that writes to a neighbour shows up.
            expected[index] = Convert.ChangeType(100 + index, upgrade.PropertyType, null);
            upgrade.SetValue(data, expected[index]);
            Assert.Equal(expected, Values());
        }

        data.ResetAllDeltas();
        // Guards against a list that is empty or short; a new writable property needs a new count
        // here.
        Assert.Equal(15, upgrades.Length);
        Assert.Equal(tuned, Values());
    }

    [Fact]
    public void A_unit_gets_its_own_copy_of_the_gun()
    {
        var suit = new ShootingUnitData { ShootingData = new ShootingData { BulletMaxDistance = 5f } };

        IShootingData own = suit.ShootingData;
        // The change goes to the copy, and the next read of the property must still give 5.
        own.BulletMaxDistance = 9f;

        Assert.Equal((9f, 5f), (own.BulletMaxDistance, suit.ShootingData.BulletMaxDistance));
    }

    /// <summary>
    /// The fraction is dropped, and what passes 16 bits wraps: 65537 - 65536 = 1.
    /// </summary>
    [Theory]
    [InlineData(12.9f, 12f)]
    [InlineData(65537f, 1f)]
    public void Bullet_damage_is_a_whole_number_of_16_bits(float set, float read) =>
        Assert.Equal(read, new ShootingData { BulletDamage = set }.BulletDamage);

    /// <summary>
    /// Cost is base times coefficient to the power of level - 1, cut to a whole number: 100 / 1.5 =
    /// 66.67 gives 66, and 100 * 1.5 * 1.5 gives 225.
    /// </summary>
    [Theory]
    [InlineData(0, 66)]
    [InlineData(1, 100)]
    [InlineData(3, 225)]
    public void An_upgrade_costs_more_with_each_level(int level, long cost) =>
        Assert.Equal(cost, new PlayerConfig { BaseSuitCostUpgrade = 100, CoeffSuitCostUpgrade = 1.5f }.GetSuitCostUpgrade(level));

    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 2)]
    public void Past_the_campaign_the_last_mission_is_played(int asked, int given)
    {
        var missions = new MissionsConfig { MissionDataList = [new() { MissionID = 1 }, new() { MissionID = 2 }] };

        Assert.Equal(given, missions.GetMission(asked).MissionID);
    }

    [Fact]
    public void The_shop_answers_from_the_first_entry_of_the_side_that_is_asked_for()
    {
        var shop = new ShopConfig { PlayerShopSuitItems = [Item(1), Item(2)], AIRobotShopSuitItems = [Item(3)] };
        const ShopSuits Suit = ShopSuits.BoltBrute;

        Assert.Equal((1, 10, 100), (shop.GetPlayerPrice(Suit), shop.GetPlayerAttack(Suit), shop.GetPlayerHp(Suit)));
        Assert.Equal((3, 30, 300), (shop.GetAIRobotPrice(Suit), shop.GetAIRobotAttack(Suit), shop.GetAIRobotHp(Suit)));
        Assert.Throws<InvalidOperationException>(() => shop.GetPlayerConfig(ShopSuits.Dummy));
    }

    /// <summary>
    /// Type 0 brings 1.75 and adds 1, as counters take whole points only; type 9 brings 10.75 and
    /// keeps its fraction, as RebootingTime is a float.
    /// </summary>
    [Fact]
    public void Each_type_of_skill_raises_its_own_counter()
    {
        var brain = new AIBrainData();
        void Apply(SkillType type) =>
            brain.ApplySkill(new SkillConfig { SkillData = { type = type, value = (int)type + 1.75f } });

        Array.ForEach(Enum.GetValues<SkillType>(), Apply);

        Assert.Equal(
            [1f, 2f, 3f, 4f, 5f, 6f, 7f, 8f, 9f, 10.75f],
            [
                brain.AimPoints, brain.ReactPoints, brain.AnalyzePoints, brain.PathfindingPoints, brain.WalkingPoints,
                brain.ShootingPoints, brain.TalkingPoints, brain.FlyingPoints, brain.HealingPoints, brain.RebootingTime,
            ]);
        Assert.Throws<ArgumentOutOfRangeException>(() => Apply((SkillType)10));
    }

    private static ShopSuitItem Item(int price) => new()
    {
        Type = ShopSuits.BoltBrute,
        Price = price,
        Config = new PlayerConfig
        {
            ShootingUnitData = new ShootingUnitData
            {
                ShootingData = new ShootingData { BulletDamage = price * 10 },
                UnitData = new UnitData { Hp = price * 100 },
            },
        },
    };
}
