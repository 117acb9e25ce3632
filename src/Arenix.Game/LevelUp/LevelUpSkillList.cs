namespace Arenix.Game.LevelUp;

/// <summary>The skills that a battle's level-ups draw from.</summary>
public sealed class LevelUpSkillList
{
    public List<SkillData> Skills = [];
}
