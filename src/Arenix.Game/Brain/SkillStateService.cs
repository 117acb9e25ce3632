using Arenix.Game.Data;

namespace Arenix.Game.Brain;

/// <summary>Leads from a skill's template to the player's own copy of it.</summary>
public sealed class SkillStateService(PlayerData playerData)
{
    private readonly PlayerData _playerData = playerData;

    /// <exception cref="InvalidOperationException">The player has no copy of the skill.</exception>
    public SkillData GetSkillData(SkillConfig skillConfig) =>
        _playerData.AIBrainData.Skills.First(skill => skill.skillID == skillConfig.SkillData.skillID);

    /// <summary>Unlocks those of the skills that are locked; the others keep their state.</summary>
    public void Unlock(IEnumerable<SkillView> skillViews)
    {
        foreach (SkillData skill in skillViews.Select(view => GetSkillData(view.SkillConfig)))
        {
            if (skill.state.Value == SkillState.Locked)
            {
                skill.state.Value = SkillState.Unlocked;
            }
        }
    }
}
