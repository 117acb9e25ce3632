namespace Arenix.Game.LevelUp;

/// <summary>The skills of a battle's level-ups. The robot's brain has skills of its own.</summary>
public enum SkillType
{
    MachineGun,
    PickupRadius,
    HPHeal,
    Laser,
    BallShield,
    ChainLighting,
    Shockwave,
    EXPGain,
    Speed,
    BlackHole,
    HomingRocket,
    RicochetWeapon,
    None,
}
