namespace Arenix.Game.Brain;

/// <summary>The base for a skill that does more than raise a counter.</summary>
public class CustomSkillConfig : SkillConfig
{
    public virtual void Activate()
    {
    }
}
