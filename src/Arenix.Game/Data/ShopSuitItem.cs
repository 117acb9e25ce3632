namespace Arenix.Game.Data;

/// <summary>A suit on sale for one side.</summary>
public sealed class ShopSuitItem
{
    public ShopSuits Type;
    public int Price;
    public required PlayerConfig Config;
}
