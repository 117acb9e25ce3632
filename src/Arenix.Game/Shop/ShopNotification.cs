namespace Arenix.Game.Shop;

/// <summary>The shop's badge: for any suit that the player lacks and can afford, or for the robot's next one.</summary>
public sealed class ShopNotification(SceneObject notification) : APurchaseNotification(notification)
{
    protected override bool HasOfferForPlayer() => MissingPrices(Player).Any(MetaGameManager.CanAfford);

    protected override bool HasOfferForRobot() => MissingPrices(Robot).Take(1).Any(MetaGameManager.CanAfford);

    private static IEnumerable<long> MissingPrices(Wardrobe wardrobe) =>
        Wardrobe.Suits.Where(suit => !wardrobe.Owns(suit)).Select(suit => (long)wardrobe.PriceOf(suit));
}
