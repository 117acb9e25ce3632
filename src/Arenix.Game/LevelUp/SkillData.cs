/*
 * Joins a card's text and picture to the effect data that its type's strategy takes, and checks
 * that the two fit.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Storage;
using Arenix.Game.LevelUp.Effects;

namespace Arenix.Game.LevelUp;

/// <summary>A level-up skill: what its card shows, and what choosing it does.</summary>
public sealed class SkillData : ICheckedTuning
{
    [LongestText(40)] public string skillName = string.Empty;
    [LongestText(400)] public string skillDescription = string.Empty;
    public SkillType type;
    public required SkillEffectData skillEffectData;
    public Sprite? skillImage;

    /// <summary>
    /// Null means no fault. The classes are compared exactly, so even a subclass of the expected
    /// data is refused. None has no row in the table and gets the first fault.
    /// </summary>
    public TuningFault? FindFault() => SkillTable.DataTypeOf(type) switch
    {
        null => new TuningFault(nameof(type), $"{type} is no skill that a card can offer."),
        { } dataType when dataType != skillEffectData.GetType() => new TuningFault(
            nameof(skillEffectData), $"a {type} skill takes {dataType.Name}, not {skillEffectData.GetType().Name}."),
        _ => null,
    };
}
