using Arenix.Engine.Scenes;

namespace Arenix.Engine.Animation;

/// <summary>
/// A state machine over clips. Late in each frame it takes the first transition that applies, in the order they were
/// added, and poses its channels. The graph is built with the methods in Animator.Graph.cs.
/// </summary>
public sealed partial class Animator : Component
{
    private readonly Pose _pose = new();
    private State? _current;
    private float _clipTime;
    private float _stateTime;
    private float _fade;
    private bool _isSettled;

    /// <summary>The name of the state that is playing or being faded to.</summary>
    public string CurrentState => Current.Name;

    /// <summary>Keeps it playing while the game is paused or slowed.</summary>
    public bool IsUnscaled { get; set; }

    private State Current => _current ?? throw new InvalidOperationException($"{this} has no states.");

    public void SetFlag(string name, bool value) => (_flags.GetValueOrDefault(name) ?? throw Unknown("flag", name)).IsSet = value;

    /// <summary>Sets a trigger, which stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => (_triggers.GetValueOrDefault(name) ?? throw Unknown("trigger", name)).IsSet = true;

    /// <summary>Clears every flag and trigger, and returns to the initial state and its first pose at once.</summary>
    public void Rebind()
    {
        Clear(_flags);
        Clear(_triggers);
        Play(_states.GetAt(0).Key);
    }

    /// <summary>Jumps to the start of a state and takes its first pose at once.</summary>
    public void Play(string state)
    {
        Enter(StateNamed(state), fade: 0f);
        ApplyPose();
    }

    // Without this, what is spawned after the late hooks would show unposed for a frame.
    protected override void OnStart() => ApplyPose();

    protected override void OnLateFrame()
    {
        if (FindTransition() is { } transition)
        {
            transition.Trigger?.IsSet = false;
            Enter(transition.To, transition.Fade);
        }

        if (!_isSettled)
        {
            float seconds = IsUnscaled ? Time.UnscaledDelta : Time.Delta;
            _stateTime += seconds;
            _clipTime = Current.Clip.Wrap(_clipTime + seconds);
            ApplyPose();
        }
    }

    private static void Clear(Dictionary<string, Parameter> parameters)
    {
        foreach (Parameter parameter in parameters.Values)
        {
            parameter.IsSet = false;
        }
    }

    private Transition? FindTransition()
    {
        foreach (Transition transition in _transitions)
        {
            if (Applies(transition))
            {
                bool isHeldHere = transition.Flag is not null && ReferenceEquals(transition.To, _current);
                return isHeldHere ? null : transition;
            }
        }

        return null;
    }

    private bool Applies(Transition transition) => transition switch
    {
        { From: { } from } when !ReferenceEquals(from, _current) => false,
        { Flag: { } flag } => flag.IsSet == transition.FlagValue,
        { Trigger: { } trigger } => trigger.IsSet,
        _ => _stateTime >= Current.Clip.Length,
    };

    private void Enter(State state, float fade)
    {
        _pose.BeginFade();
        (_current, _clipTime, _stateTime, _fade, _isSettled) = (state, 0f, 0f, fade, false);
    }

    private void ApplyPose()
    {
        AnimationClip clip = Current.Clip;
        _isSettled = !clip.IsLooping && _stateTime >= MathF.Max(clip.Length, _fade);
        _pose.Apply(Current.Tracks, _clipTime, _stateTime < _fade ? _stateTime / _fade : 1f);
    }
}
