namespace Arenix.Game.Brain;

/// <summary>The counter of the robot's brain that a skill raises.</summary>
public enum SkillType
{
    Aim = 0,
    React = 1,
    Analyze = 2,
    Pathfinding = 3,
    Walking = 4,
    Shooting = 5,
    Talking = 6,
    Flying = 7,
    Healing = 8,
    RebootingTime = 9,
}
