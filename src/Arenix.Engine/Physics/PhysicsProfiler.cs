using System.Diagnostics;

namespace Arenix.Engine.Physics;

/// <summary>Adds up the real time that physics takes, for benchmarks. It is off until enabled.</summary>
public sealed class PhysicsProfiler
{
    private long _stepTicks;
    private long _queryTicks;

    public bool IsEnabled { get; set; }

    /// <summary>Simulating, finding touches and posing transforms; not the step hooks or the listeners.</summary>
    public TimeSpan StepTime => Stopwatch.GetElapsedTime(0, _stepTicks);

    public TimeSpan QueryTime => Stopwatch.GetElapsedTime(0, _queryTicks);

    public long StepCount { get; private set; }

    public long QueryCount { get; private set; }

    public void Reset() => (_stepTicks, _queryTicks, StepCount, QueryCount) = (0, 0, 0, 0);

    internal long Begin() => IsEnabled ? Stopwatch.GetTimestamp() : 0;

    internal void EndStepWork(long start, int completedSteps = 0)
    {
        if (IsEnabled)
        {
            _stepTicks += Stopwatch.GetTimestamp() - start;
            StepCount += completedSteps;
        }
    }

    internal void EndQuery(long start)
    {
        if (IsEnabled)
        {
            _queryTicks += Stopwatch.GetTimestamp() - start;
            QueryCount++;
        }
    }
}
