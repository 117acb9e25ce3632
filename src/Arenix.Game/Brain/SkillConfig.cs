namespace Arenix.Game.Brain;

/// <summary>The template of one skill. Its state is the one that a new brain starts with.</summary>
public class SkillConfig
{
    public SkillData SkillData = new();
}
