using Arenix.Game.Data;

namespace Arenix.Game.Shop;

/// <summary>One wearer's share of the record and of the shop, so that the same rules serve the player and the robot.</summary>
public sealed class Wardrobe(Wearer wearer, PlayerData playerData, ShopConfig shopConfig)
{
    private const ShopSuits BestSuit = ShopSuits.NovaNemesis;

    /// <summary>From the first tier to the last.</summary>
    public static IReadOnlyList<ShopSuits> Suits { get; } = Enum.GetValues<ShopSuits>();

    public ShopSuits Equipped => EquippedField;

    /// <summary>One level for the wearer, whichever suit is on.</summary>
    public int Level => LevelField;

    public string Title => shopConfig.GetTitle(Equipped);

    public PlayerConfig Config => ShopConfig.GetConfig(Items, Equipped);

    /// <summary>The robot's state; the player is always normal.</summary>
    public AIRobotState State => IsPlayer ? AIRobotState.Normal : playerData.AIRobotState;

    public bool CanShop => State == AIRobotState.Normal;

    public int Hp => Config.ShootingUnitData.UnitData.Hp + (Config.HpIncreaseUpgrade * (Level - 1));

    public float Attack => Config.ShootingUnitData.ShootingData.BulletDamage + (Config.DamageIncreaseUpgrade * (Level - 1));

    public bool IsAtTopLevel => Level >= Config.MaxSuitLevel;

    public bool IsFullyUpgraded => IsAtTopLevel && Equipped == BestSuit;

    /// <summary>The price of the next level, or at the top level of the next tier.</summary>
    public long UpgradePrice => IsAtTopLevel ? Config.IncreaseTierCost : Config.GetSuitCostUpgrade(Level);

    private bool IsPlayer => wearer == Wearer.Player;

    private List<ShopSuitItem> Items => IsPlayer ? shopConfig.PlayerShopSuitItems : shopConfig.AIRobotShopSuitItems;

    private List<ShopSuits> Bought => IsPlayer ? playerData.PlayerBoughtShopSuits : playerData.AIBoughtShopSuits;

    private ref ShopSuits EquippedField => ref IsPlayer ? ref playerData.PlayerEquipped : ref playerData.AIEquipped;

    private ref int LevelField => ref IsPlayer ? ref playerData.PlayerSuitLevel : ref playerData.RobotSuitLevel;

    public bool Owns(ShopSuits suit) => Bought.Contains(suit);

    public int PriceOf(ShopSuits suit) => ShopConfig.GetPrice(Items, suit);

    public SuitStatus StatusOf(ShopSuits suit) =>
        suit == Equipped ? SuitStatus.Equipped : Owns(suit) ? SuitStatus.Bought : SuitStatus.OnSale;

    public void Buy(ShopSuits suit)
    {
        playerData.Money -= PriceOf(suit);
        Bought.Add(suit);
    }

    public void Equip(ShopSuits suit) => EquippedField = suit;

    /// <summary>
    /// Pays for the next level. From the top level it puts on the next suit at level 1, without buying that suit.
    /// </summary>
    public void Upgrade()
    {
        playerData.Money -= UpgradePrice;
        if (IsAtTopLevel)
        {
            LevelField = 1;
            EquippedField++;
        }
        else
        {
            LevelField++;
        }
    }
}
