using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp.Effects;

/// <summary>The tuning of <see cref="EXPGainEffect"/>.</summary>
public sealed class EXPGainEffectData : SkillEffectData
{
    [DesignerRange(0, 1)] public float bonusExponentialFactorDecrease;
}
