using Arenix.Content;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shop;
using Arenix.Testing;
using static Arenix.Game.Data.ShopSuits;

namespace Arenix.Game.Tests.Shop;

public sealed class ShopTests
{
    [Theory]
    [InlineData(Wearer.Player)]
    [InlineData(Wearer.Robot)]
    public void Every_suit_is_paid_for_once_and_worn_at_once_by_its_wearer_alone(Wearer wearer)
    {
        using var game = TestGame.InMeta(record => record.Money = 100_000, Prices);
        Wardrobe buyer = WardrobeOf(game, wearer);
        game.Click("Shop");

        foreach (ShopSuits suit in (ShopSuits[])[BoltBrute, IronInvader, FusionFury, NovaNemesis, Dummy, IronInvader])
        {
            game.Click($"{wearer} {suit}");
            Assert.Equal(suit, buyer.Equipped);
        }

        game.Click("Close");
        Assert.Equal(100_000 - 15_000, game.Record.Money);
        Assert.False(WardrobeOf(game, 1 - wearer).Owns(BoltBrute));
        Assert.Single(game.Scenes.FindAll<Image>(), image => image.Sprite?.Name == "units/iron_invader/torso");
    }

    [Theory]
    [InlineData(1500, ".", true)]
    [InlineData(1460, ".", true)]
    [InlineData(1460, ",", true)]
    [InlineData(1460, "\u066B", true)]
    [InlineData(1440, ",", false)]
    public void A_balance_that_is_shown_as_enough_is_enough(long money, string decimalSeparator, bool isEnough)
    {
        using var culture = new CultureScope(decimalSeparator);
        using var game = TestGame.InMeta(record => record.Money = money, Prices);
        game.Click("Shop");

        Assert.Equal(isEnough, game.UI.FindButton("1500$") is not null);
        game.Get<ShopPopup>().BoltBrutePlayerAction();
        Assert.Equal(isEnough ? (0, BoltBrute) : (money, Dummy), (game.Record.Money, game.Record.PlayerEquipped));
    }

    [Fact]
    public void A_suit_without_a_title_is_sold_without_one()
    {
        using var game = TestGame.InMeta(
            record => (record.Money, record.PlayerEquipped) = (100_000, BoltBrute),
            tuning => tuning.ShopConfig.ShopTitles.RemoveAll(title => title.Type == BoltBrute));
        game.Click("Shop");
        game.Click("Player IronInvader");
        game.Click("Close");

        Assert.Equal("", game.Tuning.ShopConfig.GetTitle(BoltBrute));
        Assert.Equal(IronInvader, game.Record.PlayerEquipped);
    }

    [Fact]
    public void An_infected_robot_cannot_shop()
    {
        using var game = TestGame.InMeta(
            record => (record.Money, record.AIRobotState) = (100_000, AIRobotState.Infected), Prices);
        game.Click("Shop");

        Assert.NotNull(game.UI.FindButton("Player BoltBrute"));
        Assert.Null(game.UI.FindButton("Robot BoltBrute"));
    }

    [Theory]
    [InlineData(Wearer.Player)]
    [InlineData(Wearer.Robot)]
    public void Gear_climbs_the_levels_then_the_tier_and_ends_with_the_last_suit(Wearer wearer)
    {
        using var game = TestGame.InMeta(record => record.Money = 100_000, Prices);
        Wardrobe buyer = WardrobeOf(game, wearer);
        buyer.Equip(FusionFury);
        game.Click("Gear");

        game.Click($"Upgrade {wearer}");
        Assert.Contains("Level 2/3", game.UI.Texts);
        Assert.Contains($"HP: {buyer.Config.ShootingUnitData.UnitData.Hp + 7}", game.UI.Texts);
        game.Click($"Upgrade {wearer}");
        Assert.Contains("Increase Tier", game.UI.Texts);
        game.Click("2K$");
        Assert.Equal((NovaNemesis, 1, false), (buyer.Equipped, buyer.Level, buyer.Owns(NovaNemesis)));

        game.Click($"Upgrade {wearer}");
        game.Click($"Upgrade {wearer}");
        Assert.Null(game.UI.FindButton($"Upgrade {wearer}"));
        Assert.DoesNotContain("Increase Tier", game.UI.Texts);
        Assert.Equal(100_000 - 100 - 200 - 2000 - 100 - 200, game.Record.Money);
        Assert.Equal(1, WardrobeOf(game, 1 - wearer).Level);
    }

    [Theory]
    [InlineData(99, false, AIRobotState.Normal, false, false)]
    [InlineData(100, false, AIRobotState.Normal, false, true)]
    [InlineData(1500, false, AIRobotState.Infected, true, true)]
    [InlineData(9000, true, AIRobotState.Normal, true, true)]
    [InlineData(9000, true, AIRobotState.Infected, false, false)]
    public void The_badges_show_what_can_be_bought(long money, bool playerHasAll, AIRobotState robot, bool shop, bool gear)
    {
        using var game = TestGame.InMeta(tune: Prices, prepare: record =>
        {
            (record.Money, record.AIRobotState) = (money, robot);
            if (playerHasAll)
            {
                record.PlayerBoughtShopSuits = [.. Wardrobe.Suits];
                (record.PlayerEquipped, record.PlayerSuitLevel) = (NovaNemesis, 3);
            }
        });

        Assert.Equal((shop, gear), (HasBadge<ShopNotification>(game), HasBadge<GearNotification>(game)));
    }

    [Fact]
    public void The_badges_follow_rewards_and_purchases()
    {
        using var game = TestGame.InMeta(tune: Prices, prepare: record =>
            (record.Money, record.BattleMode, record.DefeatedRobotsReward) = (0, BattleMode.Mission, 120));
        Assert.False(HasBadge<GearNotification>(game));

        game.Click("Collect");
        Assert.True(HasBadge<GearNotification>(game));

        game.Click("Gear");
        game.Click("Upgrade Robot");
        Assert.False(HasBadge<GearNotification>(game));
    }

    private static bool HasBadge<T>(TestGame game)
        where T : APurchaseNotification =>
        game.Get<T>().SceneObject.FindAllInChildren<Label>().Exists(label => label.Text == "!");

    private static Wardrobe WardrobeOf(TestGame game, Wearer wearer) => new(wearer, game.Record, game.Tuning.ShopConfig);

    private static void Prices(GameTuning tuning)
    {
        foreach (ShopSuitItem item in tuning.ShopConfig.PlayerShopSuitItems.Concat(tuning.ShopConfig.AIRobotShopSuitItems))
        {
            item.Price = 1500 * (int)item.Type;
            (item.Config.MaxSuitLevel, item.Config.HpIncreaseUpgrade) = (3, 7);
            (item.Config.BaseSuitCostUpgrade, item.Config.CoeffSuitCostUpgrade, item.Config.IncreaseTierCost) = (100, 2f, 2000);
        }
    }
}
