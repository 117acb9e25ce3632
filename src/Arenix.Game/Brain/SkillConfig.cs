using Arenix.Engine.Storage;

namespace Arenix.Game.Brain;

/// <summary>The template of one skill, and its place in the tree. Its state is the one that a new brain starts with.</summary>
public class SkillConfig
{
    public SkillData SkillData = new();

    /// <summary>The column and the row on the tree's grid; rows count upward.</summary>
    [DesignerRange(-50, 50)] public Vector2 Cell;

    /// <summary>The ids of the skills it is joined to, all in the eight cells around it. A link holds both ways.</summary>
    [DesignerRange(1, 10_000)] public List<int> Links = [];

    public bool IsLinkedTo(SkillConfig other) =>
        Links.Contains(other.SkillData.skillID) || other.Links.Contains(SkillData.skillID);
}
