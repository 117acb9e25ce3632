namespace Arenix.Engine.Platform;

/// <summary>The motor of a device that can vibrate.</summary>
public interface IVibrator
{
    /// <summary>The device's plain buzz.</summary>
    void Vibrate();

    /// <summary>
    /// An even pulse. A motor that can't be steered so finely plays the fallback, or failing that its plain buzz.
    /// </summary>
    void PlayConstant(float amplitude, float frequency, float seconds, HapticPreset fallback) => Vibrate();
}
