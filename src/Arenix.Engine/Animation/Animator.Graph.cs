namespace Arenix.Engine.Animation;

// Building the graph: states first, then transitions. A transition without a "from" leaves any state, and "fade" is the
// length of its cross-fade in seconds. Every method returns the animator.
public sealed partial class Animator
{
    private readonly OrderedDictionary<string, State> _states = [];
    private readonly List<Transition> _transitions = [];
    private readonly Dictionary<string, Parameter> _flags = [];
    private readonly Dictionary<string, Parameter> _triggers = [];

    /// <param name="clips">Each becomes a state of its name. The first state is the initial one.</param>
    public Animator(params ReadOnlySpan<AnimationClip> clips)
    {
        foreach (AnimationClip clip in clips)
        {
            AddState(clip.Name, clip);
        }
    }

    /// <summary>Adds a state that plays a clip, whose tracks must be complete by now.</summary>
    public Animator AddState(string name, AnimationClip clip)
    {
        var state = new State(name, clip, _pose.Bind(clip));
        _states.Add(name, state);
        _current ??= state;
        return this;
    }

    /// <summary>Goes to a state while a flag has a value, and then holds it against the transitions added later.</summary>
    public Animator WhenFlag(string flag, bool value, string to, string? from = null, float fade = 0f) =>
        Add(new Transition(Source(from), StateNamed(to), fade, Flag: Declare(_flags, flag), FlagValue: value));

    /// <summary>Goes to a state, or starts it over, and uses the trigger up.</summary>
    public Animator WhenTriggered(string trigger, string to, string? from = null, float fade = 0f) =>
        Add(new Transition(Source(from), StateNamed(to), fade, Trigger: Declare(_triggers, trigger)));

    /// <summary>Goes on to another state when a state's clip has played through once.</summary>
    public Animator WhenFinished(string from, string to, float fade = 0f) =>
        Add(new Transition(StateNamed(from), StateNamed(to), fade));

    private static Parameter Declare(Dictionary<string, Parameter> parameters, string name)
    {
        parameters.TryAdd(name, new Parameter());
        return parameters[name];
    }

    private Animator Add(Transition transition)
    {
        _transitions.Add(transition);
        return this;
    }

    private State? Source(string? name) => name is null ? null : StateNamed(name);

    private State StateNamed(string name) => _states.GetValueOrDefault(name) ?? throw Unknown("state", name);

    private KeyNotFoundException Unknown(string kind, string name) => new($"{this} has no {kind} \"{name}\".");

    private sealed class Parameter
    {
        public bool IsSet { get; set; }
    }

    private sealed record State(string Name, AnimationClip Clip, Track?[] Tracks);

    private sealed record Transition(
        State? From, State To, float Fade, Parameter? Flag = null, bool FlagValue = true, Parameter? Trigger = null);
}
