/*
 * Holds the two amounts that BallShieldEffect copies, with designer ranges of 0 to 3600 and 0 to
 * 1000.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="BallShieldEffect"/>.</summary>
public sealed class BallShieldEffectData : SkillEffectData
{
    [DesignerRange(0, 3600)] public float orbitSpeedIncrease;
    [DesignerRange(0, 1000)] public float ballDamageIncrease;
}
