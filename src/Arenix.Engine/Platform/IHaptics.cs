namespace Arenix.Engine.Platform;

/// <summary>A device that the player can feel. A desktop has none.</summary>
public interface IHaptics
{
    void PlayConstant(float amplitude, float frequency, float seconds, HapticPreset fallback);
}
