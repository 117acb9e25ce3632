using Arenix.Engine.Scenes;

namespace Arenix.Engine.Animation;

/// <summary>Plays one of its clips at a time, without blending; the default one whenever it is enabled.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, ClipState> _states = [];
    private ClipState? _playing;

    /// <param name="clips">The first is the default one.</param>
    public ClipPlayer(params ReadOnlySpan<AnimationClip> clips)
    {
        foreach (AnimationClip clip in clips)
        {
            AddClip(clip);
            Clip ??= clip;
        }
    }

    /// <summary>The default clip. Setting it also adds it.</summary>
    public AnimationClip? Clip
    {
        get;
        set
        {
            field = value;
            if (value is not null)
            {
                AddClip(value);
            }
        }
    }

    /// <summary>Keeps it playing while the game is paused or slowed.</summary>
    public bool IsUnscaled { get; set; }

    public bool IsPlaying => _playing is not null;

    public ClipState this[string clipName] =>
        _states.GetValueOrDefault(clipName) ?? throw new KeyNotFoundException($"{this} has no clip \"{clipName}\".");

    /// <summary>Adds a clip under its name, in place of any other of that name.</summary>
    public void AddClip(AnimationClip clip)
    {
        if (_states.GetValueOrDefault(clip.Name)?.Clip != clip)
        {
            _states[clip.Name] = new ClipState(clip);
        }
    }

    /// <summary>Plays the default clip, if there is one.</summary>
    public void Play()
    {
        if (Clip is not null)
        {
            Play(Clip.Name);
        }
    }

    /// <summary>Plays a clip on from where it stands, or over again if it has run out in the direction of its speed.</summary>
    public void Play(string clipName)
    {
        _playing = this[clipName];
        if (_playing.IsFinished)
        {
            _playing.Rewind();
        }

        _playing.Clip.Sample(_playing.Time);
    }

    /// <summary>Leaves the pose and the clip's time as they are.</summary>
    public void Stop() => _playing = null;

    protected override void OnEnable()
    {
        if (Clip is not null)
        {
            this[Clip.Name].Rewind();
            Play();
        }
    }

    protected override void OnLateFrame()
    {
        if (_playing is not { } state)
        {
            return;
        }

        state.Time = state.Clip.Wrap(state.Time + (state.Speed * (IsUnscaled ? Time.UnscaledDelta : Time.Delta)));
        _playing = state.IsFinished ? null : state;
        state.Clip.Sample(state.Time);
    }
}
