namespace Arenix.Game.Shop;

/// <summary>The two who wear suits.</summary>
public enum Wearer
{
    Player,
    Robot,
}
