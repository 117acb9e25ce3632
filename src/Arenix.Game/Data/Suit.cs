namespace Arenix.Game.Data;

/// <summary>A suit with the template that builds a unit wearing it.</summary>
public sealed class Suit
{
    public ShopSuits SuitType;
    public required Template SuitTemplate;
}
