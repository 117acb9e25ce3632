/*
 * Advances an iterator by one MoveNext a turn, unless its last yielded wait is still running, and
 * ends when the iterator runs out.
 */
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Timing;

/// <summary>A running iterator method that goes on each time the wait it yielded is over.</summary>
public sealed class TimedRoutine : ScheduledWork
{
    private readonly IEnumerator<Wait> _steps;
    private readonly FrameClock _clock;
    private readonly int _generation;
    private RunningWait? _wait;

    internal TimedRoutine(Component owner, IEnumerable<Wait> steps, FrameClock clock)
        : base(owner)
    {
        _steps = steps.GetEnumerator();
        _clock = clock;
        // Captured once: when the owner's number changes, routines begun under the old one end at
        // their next turn.
        _generation = owner.RoutineGeneration;
        // With a destroyed or inactive owner the routine is done from birth, so its first turn
        // runs no step.
        IsDone = owner.IsDestroyed || !owner.SceneObject.IsActiveInHierarchy;
    }

    public bool IsRunning => !IsDone && _generation == Owner.RoutineGeneration;

    internal override bool RunsAtEndOfFrame => _wait is { EndsWithTheFrame: true };

    public void Stop() => IsDone = true;

    private protected override void Advance()
    {
        if (IsRunning && _wait is { IsOver: false })
        {
            return;
        }

        if (IsRunning && _steps.MoveNext())
        {
            _wait = new RunningWait(_steps.Current, _clock);
        }
        else
        {
            Stop();
        }
    }
}
