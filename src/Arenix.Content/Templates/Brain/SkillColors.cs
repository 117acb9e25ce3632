/*
 * Maps a skill's type to the one colour that its node, wires, padlock shadow and card share, so a
 * change here recolours them together; an unlisted type falls back to violet.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Game.Brain;

namespace Arenix.Content.Templates.Brain;

/// <summary>The colour of each branch of the tree.</summary>
internal static class SkillColors
{
    public static Color Of(SkillType type) => type switch
    {
        SkillType.Aim => Color.FromRgb(0xFF7AB8),
        SkillType.React => Palette.Money,
        SkillType.Analyze => Color.FromRgb(0x7C9CFF),
        SkillType.Pathfinding => Palette.Accent,
        SkillType.Healing => Palette.Health,
        SkillType.RebootingTime => Color.FromRgb(0xFF9A52),
        _ => Palette.Violet,
    };
}
