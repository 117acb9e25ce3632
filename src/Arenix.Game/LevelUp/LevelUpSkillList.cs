using Arenix.Engine.Storage;

namespace Arenix.Game.LevelUp;

/// <summary>The skills that a battle's level-ups draw from.</summary>
public sealed class LevelUpSkillList
{
    /// <summary>A battle counts levels by type, so each type has one card.</summary>
    [Keyed(nameof(SkillData.type))] public List<SkillData> Skills = [];
}
