namespace Arenix.Engine.UI;

/// <summary>A dark backing that keeps text readable over a busy picture.</summary>
public enum TextEffect
{
    None,
    Outline,
    Shadow,
}
