namespace Arenix.Game.Data;

/// <summary>What the player sees a suit called.</summary>
public sealed class ShopTitle
{
    public ShopSuits Type;
    public string Title = string.Empty;
}
