/*
 * Holds the two amounts that BlackHoleEffect copies, the rate with a far narrower designer range.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="BlackHoleEffect"/>.</summary>
public sealed class BlackHoleEffectData : SkillEffectData
{
    [DesignerRange(0, 1000)] public float blackHoleDamage;
    [DesignerRange(0, 10)] public float rocketFireRate;
}
