/*
 * Keeps a time that only Advance moves, and a list of running timers ordered by due time. Advance
 * moves the clock, then takes due timers from the front one by one and calls each outside the
 * lock, so that a callback may itself start, change or stop timers. Starting, changing and
 * disposing a timer all go through Schedule, which keeps the order.
 */
namespace Arenix.Engine.Platform;

/// <summary>
/// A wall clock that moves only when it is told to. Its timers fire from <see cref="Advance"/>, on that thread.
/// </summary>
/// <param name="start">The moment it shows first.</param>
/// <param name="zone">Whose local time it tells, so that a test can cross a change of offset; the system's without one.</param>
public sealed class ManualTimeProvider(DateTimeOffset start, TimeZoneInfo? zone = null) : TimeProvider
{
    private readonly Lock _gate = new();
    private readonly List<ManualTimer> _running = [];
    private long _utcTicks = start.UtcTicks;

    public void Advance(TimeSpan time)
    {
        long now = Interlocked.Add(ref _utcTicks, time.Ticks);
        while (TakeDue(now) is { } timer)
        {
            timer.Fire();
        }
    }

    public override TimeZoneInfo LocalTimeZone => zone ?? TimeZoneInfo.Local;

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new ManualTimer(this, callback, state);
        timer.Change(dueTime, period);
        return timer;
    }

    private ManualTimer? TakeDue(long now)
    {
        lock (_gate)
        {
            if (_running is not [var first, ..] || first.DueTicks > now)
            {
                return null;
            }

            // The next period counts from the clock's new time, not from the due time that was
            // passed: a timer started at 0 with a period of 10 s fires once in an advance of 35 s
            // and is next due at 45 s. Without a positive period it just leaves the list.
            Schedule(first, first.Period > TimeSpan.Zero ? first.Period : Timeout.InfiniteTimeSpan);
            return first;
        }
    }

    private void Schedule(ManualTimer timer, TimeSpan dueTime)
    {
        lock (_gate)
        {
            _running.Remove(timer);
            if (dueTime != Timeout.InfiniteTimeSpan)
            {
                timer.DueTicks = GetUtcNow().UtcTicks + dueTime.Ticks;
                // Goes behind those due at the same moment, so equals fire in the order they were
                // scheduled; if none is due as early, -1 + 1 puts it in front.
                _running.Insert(_running.FindLastIndex(other => other.DueTicks <= timer.DueTicks) + 1, timer);
            }
        }
    }

    private sealed class ManualTimer(ManualTimeProvider clock, TimerCallback callback, object? state) : ITimer
    {
        public long DueTicks { get; set; }

        public TimeSpan Period { get; private set; }

        public void Fire() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            Period = period;
            clock.Schedule(this, dueTime);
            return true;
        }

        public void Dispose() => clock.Schedule(this, Timeout.InfiniteTimeSpan);

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
