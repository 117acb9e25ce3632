using System.Diagnostics;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Timing;
using Arenix.Game.Enemies;
using Arenix.Game.Hud;
using Arenix.Game.Shell;

namespace Arenix.Playtest.Bench;

/// <summary>Times the frames of a <see cref="CrowdedBattle"/> at several sizes.</summary>
internal static class BenchRun
{
    private const int WarmUpFrames = 1000;
    private const int MeasuredFrames = 3000;

    private static readonly int[] CrowdSizes = [100, 350, 1000];

    /// <param name="diary">Gets a line for each size, with what the medians don't tell.</param>
    public static BenchReport Measure(TextWriter diary)
    {
        // Thrown away: it is there to let the runtime finish optimising the code.
        _ = Measure(CrowdSizes[1], TextWriter.Null);

        (BenchRow Row, int Errors)[] runs = Array.ConvertAll(CrowdSizes, enemies => Measure(enemies, diary));
        return new BenchReport([.. runs.Select(run => run.Row)]) { Errors = runs.Sum(run => run.Errors) };
    }

    /// <summary>The battle, with one physics step to a frame.</summary>
    public static HeadlessHost Start(int enemies) =>
        new(new CrowdedBattle(enemies), sceneName: ApplicationStateManager.SceneName.GamePlay) { FrameSeconds = FrameClock.Step };

    private static (BenchRow Row, int Errors) Measure(int enemies, TextWriter diary)
    {
        using HeadlessHost host = Start(enemies);
        host.Runtime.Physics.Profiler.IsEnabled = true;
        host.RunFrames(WarmUpFrames);

        EnemiesSpawner crowd = host.Runtime.Scenes.Container.Resolve<EnemiesSpawner>();
        DiedEnemiesCounter kills = host.Runtime.Scenes.Find<DiedEnemiesCounter>(includeInactive: true)!;
        int killsBefore = kills.Counter;
        Frame[] frames = [.. Enumerable.Range(0, MeasuredFrames).Select(_ => TimeFrame(host, crowd))];

        diary.WriteLine(
            $"{enemies,4} enemies: between {frames.Min(frame => frame.Enemies)} and {frames.Max(frame => frame.Enemies)} alive, "
            + $"{(kills.Counter - killsBefore) / (MeasuredFrames * FrameClock.Step):F1} kills a second, "
            + $"a mean of {frames.Average(frame => frame.Bytes):F0} bytes a frame");
        host.Errors.Take(3).ToList().ForEach(error => Console.Error.WriteLine(error));
        var row = new BenchRow(
            enemies,
            Percentile(frames.Select(frame => frame.Ms), 50),
            Percentile(frames.Select(frame => frame.Ms), 99),
            Percentile(frames.Select(frame => frame.PhysicsMs), 50),
            (long)Percentile(frames.Select(frame => frame.Bytes), 50));
        return (row, host.Errors.Count);
    }

    private static Frame TimeFrame(HeadlessHost host, EnemiesSpawner crowd)
    {
        PhysicsProfiler physics = host.Runtime.Physics.Profiler;
        physics.Reset();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.RunFrame();
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (physics.StepTime + physics.QueryTime).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            crowd.Counter);
    }

    private static double Percentile(IEnumerable<double> values, int percent) =>
        Math.Round(values.Order().ElementAt(MeasuredFrames * percent / 100), 3);

    private readonly record struct Frame(double Ms, double PhysicsMs, double Bytes, int Enemies);
}
