namespace Arenix.Engine.Timing;

/// <summary>Game time, which <see cref="Scale"/> slows or stops; unscaled time, which it doesn't; and the wall clock.</summary>
public sealed class FrameClock
{
    /// <summary>The length of a physics step in seconds of game time.</summary>
    public const float Step = 0.02f;

    /// <summary>Sums of frame times fall a hair short of round numbers; this much counts as having arrived.</summary>
    internal const double Tolerance = 1e-6;

    // After a stall the game loses the time, rather than stall again in catching up.
    private const float LongestBacklog = 0.25f;

    private double _frameTime;
    private double _owedToPhysics;
    private double _sceneLoadedAt;

    internal FrameClock(TimeProvider wallClock) => WallClock = wallClock;

    /// <summary>
    /// How fast game time runs: 1 is normal, 0 a pause. A change counts from the next frame, but a pause stops physics at once.
    /// </summary>
    public float Scale
    {
        get;
        set => field = MathF.Max(0f, value);
    } = 1f;

    /// <summary>The frames a second that the host aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public long FrameCount { get; private set; }

    /// <summary>The game time that this frame covers. Step hooks use <see cref="Step"/> instead.</summary>
    public float Delta { get; private set; }

    public float UnscaledDelta { get; private set; }

    /// <summary>Seconds of game time since the start. Within a physics step it is that step's own time.</summary>
    public double Now { get; private set; }

    public double UnscaledNow { get; private set; }

    /// <summary>Seconds of game time since the scene was loaded.</summary>
    public double SinceSceneLoad => Math.Max(0, Now - _sceneLoadedAt);

    public TimeProvider WallClock { get; }

    public DateTime UtcNow => WallClock.GetUtcNow().UtcDateTime;

    /// <summary>
    /// The moment with the offset that holds in the wall clock's zone. Spans between moments are true across a change of
    /// offset; those between two local readings are not.
    /// </summary>
    public DateTimeOffset LocalNow => WallClock.GetLocalNow();

    /// <summary>How far the frame lies between the last physics step and the next, 0..1.</summary>
    public float StepFraction => Math.Clamp((float)(_owedToPhysics / Step), 0f, 1f);

    internal void BeginFrame(float seconds)
    {
        FrameCount++;
        UnscaledDelta = Math.Clamp(seconds, 0f, LongestBacklog);
        UnscaledNow += UnscaledDelta;
        Delta = UnscaledDelta * Scale;
        Now = _frameTime += Delta;
        _owedToPhysics = Math.Min(_owedToPhysics + Delta, LongestBacklog);
    }

    /// <summary>Moves to the next physics step that is owed, or back to the frame's time when there is none.</summary>
    internal bool TryBeginStep()
    {
        bool isOwed = Scale > 0f && _owedToPhysics + Tolerance >= Step;
        if (isOwed)
        {
            _owedToPhysics -= Step;
        }

        Now = isOwed ? _frameTime - _owedToPhysics : _frameTime;
        return isOwed;
    }

    /// <summary>Also ends a pause and forgets the physics owed, so that a scene plays the same whenever it is loaded.</summary>
    internal void MarkSceneLoaded()
    {
        Scale = 1f;
        _sceneLoadedAt = Now;
        _owedToPhysics = 0;
    }
}
