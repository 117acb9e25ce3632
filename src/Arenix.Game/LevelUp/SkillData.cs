using Arenix.Engine.Graphics;
using Arenix.Game.LevelUp.Effects;

namespace Arenix.Game.LevelUp;

/// <summary>A level-up skill: what its card shows, and what choosing it does.</summary>
public sealed class SkillData
{
    public string skillName = string.Empty;
    public string skillDescription = string.Empty;
    public SkillType type;
    public required SkillEffectData skillEffectData;
    public Sprite? skillImage;
}
