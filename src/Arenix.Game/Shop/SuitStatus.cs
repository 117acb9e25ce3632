namespace Arenix.Game.Shop;

/// <summary>What a suit is to one wearer.</summary>
public enum SuitStatus
{
    OnSale,
    Bought,
    Equipped,
}
