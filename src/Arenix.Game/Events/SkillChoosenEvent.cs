using Arenix.Game.LevelUp;
using QModules.EventsManager;

namespace Arenix.Game.Events;

/// <summary>The player has chosen a level-up skill.</summary>
public sealed class SkillChoosenEvent : IEvent
{
    public SkillData skillData = null!;

    /// <summary>A skill granted this way ends no pause and shows no message.</summary>
    public bool isNewWeaponPopup;

    public bool bubblesUp => false;
}
