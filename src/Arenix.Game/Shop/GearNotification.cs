namespace Arenix.Game.Shop;

/// <summary>The gear button's badge: for an upgrade that the player can afford.</summary>
public sealed class GearNotification(SceneObject notification) : APurchaseNotification(notification)
{
    public long GetPlayerPrice() => Player.UpgradePrice;

    public long GetRobotPrice() => Robot.UpgradePrice;

    protected override bool HasOfferForPlayer() => MetaGameManager.CanAfford(GetPlayerPrice()) && !Player.IsFullyUpgraded;

    protected override bool HasOfferForRobot() => MetaGameManager.CanAfford(GetRobotPrice()) && !Robot.IsFullyUpgraded;
}
