/*
 * Fixes a wait's first frame and due time at construction, then answers IsOver by comparing them
 * with the clock as it stands at each call.
 */
namespace Arenix.Engine.Timing;

/// <summary>A wait together with the moment it began.</summary>
internal readonly struct RunningWait(Wait wait, FrameClock clock)
{
    private readonly long _firstFrame = clock.FrameCount;
    private readonly double _dueAt =
        (wait.Kind == WaitKind.UnscaledSeconds ? clock.UnscaledNow : clock.Now) + wait.Duration - FrameClock.Tolerance;

    public bool EndsWithTheFrame => wait.Kind == WaitKind.EndOfFrame;

    public bool IsOver => wait.Kind switch
    {
        WaitKind.Seconds => IsLaterFrame && clock.Now >= _dueAt,
        WaitKind.UnscaledSeconds => IsLaterFrame && clock.UnscaledNow >= _dueAt,
        WaitKind.Until => wait.Condition!(),
        WaitKind.EndOfFrame => true,
        _ => IsLaterFrame,
    };

    /// <summary>
    /// Holds even a zero-second wait begun in frame 5 until frame 6.
    /// </summary>
    private bool IsLaterFrame => clock.FrameCount > _firstFrame;
}
