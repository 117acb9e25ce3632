using Arenix.Engine.Storage;

namespace Arenix.Game.Brain;

/// <summary>The skills of the robot's tree, in tree order.</summary>
public sealed class SkillConfigList
{
    public List<SkillConfig> SkillConfigs = [];

    /// <summary>Answers this list, once it is sure that the tree can be drawn.</summary>
    /// <exception cref="TuningException">An id or a cell is taken twice, or a link leads to no neighbour.</exception>
    public SkillConfigList Checked()
    {
        foreach ((int index, SkillConfig config) in SkillConfigs.Index())
        {
            if (FindFault(config, SkillConfigs[..index]) is { } fault)
            {
                throw new TuningException($"tuning/{nameof(SkillConfigList)}.json: {nameof(SkillConfigs)}[{index}].{fault}");
            }
        }

        return this;
    }

    private static bool AreNeighbours(SkillConfig a, SkillConfig b) =>
        Vector2.Abs(a.Cell - b.Cell) is { X: 1f, Y: 0f or 1f } or { X: 0f, Y: 1f };

    private string? FindFault(SkillConfig config, List<SkillConfig> earlier)
    {
        if (earlier.Exists(other => other.SkillData.skillID == config.SkillData.skillID))
        {
            return "SkillData.skillID: another skill has this id.";
        }

        if (earlier.Exists(other => other.Cell == config.Cell))
        {
            return "Cell: another skill is in this cell.";
        }

        return config.Links
            .Where(id => !SkillConfigs.Exists(other => other.SkillData.skillID == id && AreNeighbours(config, other)))
            .Select(id => $"Links: no neighbouring cell holds skill {id}.")
            .FirstOrDefault();
    }
}
