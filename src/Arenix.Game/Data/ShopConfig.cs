/*
 * Answers what a suit costs, how it is tuned and what it is called, separately for the player and
 * the robot. The instance methods pick the side's list and pass it to the static ones, which all
 * end in GetItem. A suit that is missing from the list throws there, while a missing title gives
 * an empty string.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>
/// The suits on sale for both sides, each suit once on each side. A suit without a title is shown without one.
/// </summary>
public sealed class ShopConfig
{
    [Keyed(nameof(ShopTitle.Type))] public List<ShopTitle> ShopTitles = [];
    /// <summary>
    /// Both sides' lists hold the same type of item, so a lookup in the wrong one still compiles
    /// and gives the other side's numbers.
    /// </summary>
    [Keyed(nameof(ShopSuitItem.Type), IsComplete = true)] public List<ShopSuitItem> PlayerShopSuitItems = [];
    [Keyed(nameof(ShopSuitItem.Type), IsComplete = true)] public List<ShopSuitItem> AIRobotShopSuitItems = [];

    public static PlayerConfig GetConfig(List<ShopSuitItem> items, ShopSuits type) => GetItem(items, type).Config;

    public static int GetPrice(List<ShopSuitItem> items, ShopSuits type) => GetItem(items, type).Price;

    public static int GetHp(List<ShopSuitItem> items, ShopSuits type) => GetConfig(items, type).ShootingUnitData.UnitData.Hp;

    /// <summary>
    /// BulletDamage is a float that holds a whole number, so the cast to int loses nothing.
    /// </summary>
    public static int GetAttack(List<ShopSuitItem> items, ShopSuits type) =>
        (int)GetConfig(items, type).ShootingUnitData.ShootingData.BulletDamage;

    public string GetTitle(ShopSuits type) => ShopTitles.Find(title => title.Type == type)?.Title ?? "";

    public PlayerConfig GetPlayerConfig(ShopSuits type) => GetConfig(PlayerShopSuitItems, type);

    public int GetPlayerPrice(ShopSuits type) => GetPrice(PlayerShopSuitItems, type);

    public int GetPlayerHp(ShopSuits type) => GetHp(PlayerShopSuitItems, type);

    public int GetPlayerAttack(ShopSuits type) => GetAttack(PlayerShopSuitItems, type);

    public PlayerConfig GetAIRobotConfig(ShopSuits type) => GetConfig(AIRobotShopSuitItems, type);

    public int GetAIRobotPrice(ShopSuits type) => GetPrice(AIRobotShopSuitItems, type);

    public int GetAIRobotHp(ShopSuits type) => GetHp(AIRobotShopSuitItems, type);

    public int GetAIRobotAttack(ShopSuits type) => GetAttack(AIRobotShopSuitItems, type);

    private static ShopSuitItem GetItem(List<ShopSuitItem> items, ShopSuits type)
    {
        // A scan from the front that returns the first entry of the type. An empty list falls
        // straight through to the exception, so callers never get null.
        foreach (ShopSuitItem item in items)
        {
            if (item.Type == type)
            {
                return item;
            }
        }

        throw NotOnSale(type);
    }

    private static InvalidOperationException NotOnSale(ShopSuits type) => new($"The shop has no entry for the suit {type}.");
}
