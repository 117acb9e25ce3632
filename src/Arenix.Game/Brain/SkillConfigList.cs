namespace Arenix.Game.Brain;

/// <summary>The skills of the robot's tree, in tree order.</summary>
public sealed class SkillConfigList
{
    public List<SkillConfig> SkillConfigs = [];
}
