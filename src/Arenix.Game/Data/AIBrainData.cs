using System.Collections.ObjectModel;
using Arenix.Game.Brain;
using R3;

namespace Arenix.Game.Data;

/// <summary>The robot's skills, its points to spend, and what its acquired skills add up to.</summary>
public sealed class AIBrainData
{
    // Each live value has a mirror, which is what a load believes.
    public ObservableCollection<SkillData> Skills = [];
    public List<SkillData> SerializedSkills = [];
    public ReactiveProperty<long> IntelligencePoints = new();
    public long SerializedIntelligencePoints;

    public int AnalyzePoints;
    public int ReactPoints;
    public int AimPoints;
    public int PathfindingPoints;
    public int WalkingPoints;
    public int ShootingPoints;
    public int TalkingPoints;
    public int FlyingPoints;
    public int HealingPoints;

    /// <summary>Seconds taken off the downed robot's reboot.</summary>
    public float RebootingTime;

    /// <summary>A blank brain.</summary>
    public AIBrainData()
    {
    }

    /// <summary>A new robot's brain, with its own copy of every skill of the tree.</summary>
    public AIBrainData(long initialAIRobotIntelligencePoints, SkillConfigList skillConfigList)
    {
        MatchTree(skillConfigList);
        IntelligencePoints.Value = initialAIRobotIntelligencePoints;
    }

    public bool CanAfford(SkillData skill) => IntelligencePoints.Value >= skill.cost;

    /// <summary>Adds the skill's value to the counter of its type.</summary>
    public void ApplySkill(SkillConfig skillConfig)
    {
        SkillData skill = skillConfig.SkillData;
        if (skill.type == SkillType.RebootingTime)
        {
            RebootingTime += skill.value;
        }
        else
        {
            CounterOf(skill.type) += (int)skill.value;
        }
    }

    /// <summary>
    /// Gives the brain one copy of each skill of the tree, in tree order. A copy that the brain has keeps its state and
    /// takes all else from its template, so an edited cost or text doesn't last; one of a skill that the tree lacks is
    /// dropped. A skill new to the brain is applied if it starts acquired.
    /// </summary>
    public void MatchTree(SkillConfigList skillConfigList)
    {
        List<SkillData> had = [.. Skills];
        Skills = [];
        foreach (SkillConfig config in skillConfigList.SkillConfigs)
        {
            SkillData copy = config.SkillData.Copy();
            if (had.Find(skill => skill.skillID == copy.skillID) is { } own)
            {
                copy.state.Value = own.state.Value;
            }
            else if (copy.state.Value == SkillState.Acquired)
            {
                ApplySkill(config);
            }

            Skills.Add(copy);
        }
    }

    public void OnBeforeSerialize()
    {
        SerializedSkills = [.. Skills];
        SerializedSkills.ForEach(skill => skill.OnBeforeSerialize());
        SerializedIntelligencePoints = IntelligencePoints.Value;
    }

    public void OnAfterDeserialize()
    {
        SerializedSkills.ForEach(skill => skill.OnAfterDeserialize());
        Skills = [.. SerializedSkills];
        IntelligencePoints.Value = SerializedIntelligencePoints;
    }

    /// <summary>The counter that skills of this type raise; the reboot's seconds are <see cref="RebootingTime"/>.</summary>
    internal ref int CounterOf(SkillType type)
    {
        switch (type)
        {
            case SkillType.Aim: return ref AimPoints;
            case SkillType.React: return ref ReactPoints;
            case SkillType.Analyze: return ref AnalyzePoints;
            case SkillType.Pathfinding: return ref PathfindingPoints;
            case SkillType.Walking: return ref WalkingPoints;
            case SkillType.Shooting: return ref ShootingPoints;
            case SkillType.Talking: return ref TalkingPoints;
            case SkillType.Flying: return ref FlyingPoints;
            case SkillType.Healing: return ref HealingPoints;
            default: throw Unexpected.Value(type);
        }
    }
}
