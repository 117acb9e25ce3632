/*
 * Keeps unfinished work in one list per kind and gives each item its turn through TakeTurn, then
 * drops what is done. RunUpdate goes through all four lists but passes over work that waits for
 * the end of the frame. RunEndOfFrame takes that work, which only routines and awaited waits can
 * be. Timed waits and tweens read the shared clock, so its frame must begin before these passes.
 */
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Timing;

/// <summary>Advances delayed calls, routines, awaited waits and tweens: kind by kind, and each kind in the order begun.</summary>
internal sealed class Scheduler(FrameClock clock)
{
    private readonly List<ScheduledWork> _calls = [];
    private readonly List<ScheduledWork> _routines = [];
    private readonly List<ScheduledWork> _waits = [];
    private readonly List<ScheduledWork> _tweens = [];

    public void CallAfter(Component owner, float seconds, Action callback) =>
        _calls.Add(new DelayedCall(owner, new RunningWait(Wait.Seconds(seconds), clock), callback));

    public TimedRoutine StartRoutine(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new TimedRoutine(owner, steps, clock);
        _routines.Add(routine);
        // Listed before this first turn, so a routine that it starts on the way to its first yield
        // lands behind it.
        routine.TakeTurn();
        return routine;
    }

    public Task WaitFor(Component owner, Wait wait)
    {
        var awaited = new AwaitedWait(owner, new RunningWait(wait, clock));
        _waits.Add(awaited);
        return awaited.Task;
    }

    public Tween StartTween(Component owner)
    {
        var tween = new Tween(owner, clock);
        _tweens.Add(tween);
        return tween;
    }

    public void RunUpdate()
    {
        Advance(_calls, atEndOfFrame: false);
        Advance(_routines, atEndOfFrame: false);
        Advance(_waits, atEndOfFrame: false);
        Advance(_tweens, atEndOfFrame: false);
    }

    public void RunEndOfFrame()
    {
        Advance(_routines, atEndOfFrame: true);
        Advance(_waits, atEndOfFrame: true);
    }

    private static void Advance(List<ScheduledWork> list, bool atEndOfFrame)
    {
        // Work that begins during this pass gets its first turn in the next one.
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            if (list[i].RunsAtEndOfFrame == atEndOfFrame)
            {
                list[i].TakeTurn();
            }
        }

        // Removal waits for the loop to end, because removing inside it would shift the indexes.
        list.RemoveAll(static work => work.IsDone);
    }
}
