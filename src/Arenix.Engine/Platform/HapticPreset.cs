namespace Arenix.Engine.Platform;

/// <summary>A stock pattern, for devices that can't play an arbitrary one.</summary>
public enum HapticPreset
{
    SoftImpact,
    HeavyImpact,
}
