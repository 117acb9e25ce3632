namespace Arenix.Game.LevelUp.Effects;

public interface ISkillEffectStrategy
{
    void ApplyEffect(SkillData skillData);
}
