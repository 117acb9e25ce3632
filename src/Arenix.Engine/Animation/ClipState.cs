namespace Arenix.Engine.Animation;

/// <summary>Where a <see cref="ClipPlayer"/> stands in one of its clips. It is kept from one playback to the next.</summary>
public sealed class ClipState
{
    internal ClipState(AnimationClip clip) => Clip = clip;

    public AnimationClip Clip { get; }

    /// <summary>Seconds from the clip's start.</summary>
    public float Time { get; set; }

    /// <summary>1 is normal; a negative speed plays backwards.</summary>
    public float Speed { get; set; } = 1f;

    internal bool IsFinished => !Clip.IsLooping && (Speed < 0f ? Time <= 0f : Time >= Clip.Length);

    internal void Rewind() => Time = Speed < 0f ? Clip.Length : 0f;
}
