namespace Arenix.Game.LevelUp.Effects;

public interface ISkillEffectStrategy
{
    /// <summary>The kind of <see cref="SkillData.skillEffectData"/> that it applies.</summary>
    Type DataType { get; }

    void ApplyEffect(SkillData skillData);
}
