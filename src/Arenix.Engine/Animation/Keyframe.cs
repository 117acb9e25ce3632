using Arenix.Engine.Timing;

namespace Arenix.Engine.Animation;

/// <summary>A value at a moment of a clip. Write it as <c>(0.2f, 1f)</c> or <c>(0.2f, 1f, Ease.OutBack)</c>.</summary>
/// <param name="Time">Seconds from the clip's start.</param>
/// <param name="Value">The value at that moment.</param>
/// <param name="Ease">The motion from the key before to this one; with none it is the clip's.</param>
public readonly record struct Keyframe(float Time, float Value, Ease? Ease = null)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}
