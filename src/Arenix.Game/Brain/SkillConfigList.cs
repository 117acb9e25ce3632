using Arenix.Engine.Storage;

namespace Arenix.Game.Brain;

/// <summary>The skills of the robot's tree, in tree order.</summary>
public sealed class SkillConfigList : ICheckedTuning
{
    /// <summary>Saved records know a skill by its id; the tree draws one skill to a cell, and frames what it draws.</summary>
    [NotEmpty, Keyed("SkillData.skillID"), Keyed(nameof(SkillConfig.Cell))] public List<SkillConfig> SkillConfigs = [];

    /// <summary>A link that leads to no neighbour couldn't be drawn.</summary>
    public TuningFault? FindFault() => SkillConfigs.Index()
        .SelectMany(entry => entry.Item.Links
            .Where(id => !SkillConfigs.Exists(other => other.SkillData.skillID == id && AreNeighbours(entry.Item, other)))
            .Select(id => (TuningFault?)new TuningFault(
                $"{nameof(SkillConfigs)}[{entry.Index}].{nameof(SkillConfig.Links)}", $"no neighbouring cell holds skill {id}.")))
        .FirstOrDefault();

    private static bool AreNeighbours(SkillConfig a, SkillConfig b) =>
        Vector2.Abs(a.Cell - b.Cell) is { X: 1f, Y: 0f or 1f } or { X: 0f, Y: 1f };
}
