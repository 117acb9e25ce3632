namespace Arenix.Game.Data;

/// <summary>The suits of the player and the robot, from the lowest tier up.</summary>
public enum ShopSuits
{
    Dummy = 0,
    BoltBrute = 1,
    IronInvader = 2,
    FusionFury = 3,
    NovaNemesis = 4,
}
