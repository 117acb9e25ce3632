namespace Arenix.Game.LevelUp.Effects;

/// <summary>What one level of a skill is worth. Each type of skill has a subclass.</summary>
public class SkillEffectData;
