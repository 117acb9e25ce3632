namespace Arenix.Engine.Platform;

/// <summary>The motor of a device that can vibrate.</summary>
public interface IVibrator
{
    /// <summary>The device's plain buzz.</summary>
    void Vibrate();
}
