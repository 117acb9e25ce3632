namespace Arenix.Game.Data;

/// <summary>The side that a unit fights on.</summary>
public enum UnitType
{
    Player = 0,
    Enemy = 1,
    AIRobot = 2,
}
