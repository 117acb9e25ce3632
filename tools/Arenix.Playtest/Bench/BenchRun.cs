using System.Diagnostics;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Timing;
using Arenix.Game.Shell;

namespace Arenix.Playtest.Bench;

/// <summary>Times the frames of a <see cref="CrowdedBattle"/> at several sizes.</summary>
internal static class BenchRun
{
    private const int WarmUpFrames = 1000;
    private const int MeasuredFrames = 1500;

    private static readonly int[] CrowdSizes = [100, 350, 1000];

    public static BenchReport Measure()
    {
        // Thrown away: it is there to let the runtime finish optimising the code.
        _ = Measure(CrowdSizes[^1]);

        (BenchRow Row, int Errors)[] runs = Array.ConvertAll(CrowdSizes, Measure);
        return new BenchReport([.. runs.Select(run => run.Row)]) { Errors = runs.Sum(run => run.Errors) };
    }

    private static (BenchRow Row, int Errors) Measure(int enemies)
    {
        using var host = new HeadlessHost(new CrowdedBattle(enemies), sceneName: ApplicationStateManager.SceneName.GamePlay);
        host.FrameSeconds = FrameClock.Step;
        host.Runtime.Physics.Profiler.IsEnabled = true;
        host.RunFrames(WarmUpFrames);

        (double Frame, double Physics, double Bytes)[] frames = [.. Enumerable.Range(0, MeasuredFrames).Select(_ => TimeFrame(host))];
        host.Errors.Take(3).ToList().ForEach(error => Console.Error.WriteLine(error));
        var row = new BenchRow(
            enemies,
            Percentile(frames.Select(frame => frame.Frame), 50),
            Percentile(frames.Select(frame => frame.Frame), 99),
            Percentile(frames.Select(frame => frame.Physics), 50),
            (long)Percentile(frames.Select(frame => frame.Bytes), 50));
        return (row, host.Errors.Count);
    }

    private static (double Frame, double Physics, double Bytes) TimeFrame(HeadlessHost host)
    {
        PhysicsProfiler physics = host.Runtime.Physics.Profiler;
        physics.Reset();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.RunFrame();
        return (
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (physics.StepTime + physics.QueryTime).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    private static double Percentile(IEnumerable<double> values, int percent) =>
        Math.Round(values.Order().ElementAt(MeasuredFrames * percent / 100), 3);
}
