namespace Arenix.Game.Data;

/// <summary>Whether the player's robot is fit to fight.</summary>
public enum AIRobotState
{
    Normal = 0,
    Infected = 1,
    Escaped = 2,
}
