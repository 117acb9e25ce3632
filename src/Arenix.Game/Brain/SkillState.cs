namespace Arenix.Game.Brain;

/// <summary>How far the player has come with a skill. It only ever moves forward.</summary>
public enum SkillState
{
    Locked = 0,
    Unlocked = 1,
    Acquired = 2,
}
