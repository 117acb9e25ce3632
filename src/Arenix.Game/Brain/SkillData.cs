using Arenix.Engine.Graphics;
using Arenix.Engine.Storage;
using R3;

namespace Arenix.Game.Brain;

/// <summary>One skill of the robot's tree: the template in the tuning, or the player's own copy of it.</summary>
public sealed class SkillData
{
    /// <summary>Links a copy to its template.</summary>
    [DesignerRange(1, 10_000)] public int skillID;

    [LongestText(40)] public string skillName = string.Empty;
    [LongestText(40)] public string skillTitle = string.Empty;
    [LongestText(400)] public string description = string.Empty;

    /// <summary>None in a loaded copy: show the template's.</summary>
    public Sprite? icon;

    /// <summary>In intelligence points.</summary>
    [DesignerRange(0, 100_000)] public int cost;

    public SkillType type;

    /// <summary>What the skill adds to the counter of its type.</summary>
    [DesignerRange(0, 1000)] public float value;

    public ReactiveProperty<SkillState> state = new();
    public SkillState serializedState;

    /// <summary>The same skill with a state of its own.</summary>
    public SkillData Copy()
    {
        var copy = (SkillData)MemberwiseClone();
        copy.state = new ReactiveProperty<SkillState>(state.Value);
        return copy;
    }

    public void OnBeforeSerialize() => serializedState = state.Value;

    public void OnAfterDeserialize() => state.Value = serializedState;
}
