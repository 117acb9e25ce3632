/*
 * Holds a fractional damage increase and a whole number of extra hits for ChainLightingEffect.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="ChainLightingEffect"/>.</summary>
public sealed class ChainLightningEffectData : SkillEffectData
{
    [DesignerRange(0, 1000)] public float damageIncrease;
    [DesignerRange(0, 5)] public int maxHitsIncrease;
}
