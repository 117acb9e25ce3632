using Arenix.Engine.Animation;

namespace QModules.Buttons;

/// <summary>
/// Plays a moment's clip on the clip player of the same object, on from where that clip last stood. So one clip at speeds 1
/// and -1 runs forward while the button is held, and back from the point it reached.
/// </summary>
public sealed class AnimationFeedback : AFeedback<AnimationFeedback.AnimationData>
{
    private ClipPlayer m_animation = null!;

    protected override void OnInitialized()
    {
        m_animation = SceneObject.Get<ClipPlayer>();
        ReadOnlySpan<AnimationData?> slots =
            [pressData, releaseData, tapData, doubleTapData, longPressData, enableData, disableData, expiredData];
        foreach (AnimationData? slot in slots)
        {
            if (slot?.clip is { } clip)
            {
                m_animation.AddClip(clip);
            }
        }
    }

    protected override void DoFeedback(AnimationData? data)
    {
        if (data?.clip is not { } clip)
        {
            return;
        }

        m_animation.Clip = clip;
        ClipState state = m_animation[clip.Name];
        state.Time = data.speed < 0f && state.Time <= 0f ? clip.Length : Math.Clamp(state.Time, 0f, clip.Length);
        state.Speed = data.speed;
        m_animation.Play();
    }

    public sealed record AnimationData(AnimationClip? clip, float speed = 1f);
}
