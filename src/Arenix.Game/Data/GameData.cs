/*
 * Holds the settings of a battle that belong to no weapon or ability: frame rate, countdown,
 * scenery speeds, and the length and strength of effects. Each goes unaltered from a private
 * readonly field to a get-only property. None has a delta, so ResetAllDeltas leaves them alone.
 * The GameData files declare one class and make one object, so a member's name must be unique
 * across them.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>
/// The arena's tuning, shared by every component of a battle. Only the upgrades of GameData.Upgrades.cs ever change it.
/// </summary>
public sealed partial class GameData
{
    // FPS
    [Stored, DesignerRange(10, 240)] private readonly int _targetFrameRate = 60;

    // Timer
    [Stored, DesignerRange(10, 3600)] private readonly float _countdownTime = 120f;
    /// <summary>
    /// Kept apart from the starting time; this class never adds the two, so the code that runs the
    /// timer must.
    /// </summary>
    [Stored, DesignerRange(0, 600)] private readonly float _countdownTimeAddPerVictory = 30f;

    // Moving platform
    [Stored, DesignerRange(0, 50)] private readonly float _movingPlatformSpeed = 1f;

    // Background tiling
    [Stored, DesignerRange(0, 50)] private readonly float _scrollingBackgroundSpeed = 2.5f;

    // Stretch
    [Stored, DesignerRange(0, 0.2f)] private readonly float _stretchCoefficient = 0.1f;

    // Camera
    [Stored, DesignerRange(0, 5)] private readonly float _cameraShakeDuration = 0.15f;
    [Stored, DesignerRange(0, 10)] private readonly float _cameraShakeMagnitude = 0.5f;

    // Haptic
    [Stored, DesignerRange(0, 1)] private readonly float _hapticAmplitude = 1f;
    [Stored, DesignerRange(0, 1)] private readonly float _hapticFrequency = 0.5f;
    [Stored, DesignerRange(0, 1)] private readonly float _hapticDuration = 0.01f;

    // Electric glow
    [Stored, DesignerRange(0, 5)] private readonly float _electricGlowDuration = 0.25f;

    // Explosion fire
    [Stored, DesignerRange(0, 5)] private readonly float _explosionFireDuration = 0.25f;

    /// <summary>
    /// The range excludes 0, so a frame time can be derived by division: 60 gives about 0.0167
    /// seconds, and the lowest rate, 10, gives 0.1.
    /// </summary>
    public int TargetFrameRate => _targetFrameRate;
    public float CountdownTime => _countdownTime;
    public float CountdownTimeAddPerVictory => _countdownTimeAddPerVictory;
    public float MovingPlatformSpeed => _movingPlatformSpeed;
    public float ScrollingBackgroundSpeed => _scrollingBackgroundSpeed;
    public float StretchCoefficient => _stretchCoefficient;
    public float CameraShakeDuration => _cameraShakeDuration;
    public float CameraShakeMagnitude => _cameraShakeMagnitude;
    public float HapticAmplitude => _hapticAmplitude;
    public float HapticFrequency => _hapticFrequency;
    public float HapticDuration => _hapticDuration;
    public float ElectricGlowDuration => _electricGlowDuration;
    public float ExplosionFireDuration => _explosionFireDuration;
}
