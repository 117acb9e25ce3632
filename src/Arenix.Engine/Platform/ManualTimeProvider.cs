namespace Arenix.Engine.Platform;

/// <summary>A wall clock that moves only when it is told to.</summary>
public sealed class ManualTimeProvider(DateTimeOffset start) : TimeProvider
{
    private long _utcTicks = start.UtcTicks;

    public void Advance(TimeSpan time) => Interlocked.Add(ref _utcTicks, time.Ticks);

    public override DateTimeOffset GetUtcNow() => new(Interlocked.Read(ref _utcTicks), TimeSpan.Zero);
}
