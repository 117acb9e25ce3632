/*
 * Times single frames of a crowded battle and reduces them to one row for each crowd size. Measure
 * plays a discarded round, then lets the sizes take turns on each seed. Every round starts a fresh
 * host, warms it up, and adds its frames, kills and errors to the totals of its run. Row and
 * ToString read those totals and throw if no frame has been recorded, so at least one round must
 * come first.
 */
using System.Diagnostics;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Engine.Timing;
using Arenix.Game.Enemies;
using Arenix.Game.Hud;
using Arenix.Game.Shell;

namespace Arenix.Playtest.Bench;

/// <summary>Times the frames of a <see cref="CrowdedBattle"/> at several sizes.</summary>
internal sealed class BenchRun
{
    // The sizes take turns, so that neither a slow spell of the machine nor one seed's luck falls on one size alone.
    private const int Rounds = 5;
    private const int WarmUpFrames = 300;
    private const int MeasuredFrames = 700;

    private static readonly int[] CrowdSizes = [100, 350, 1000];

    private readonly int _enemies;
    private readonly List<Frame> _frames = [];
    private int _kills;
    private int _errors;

    private BenchRun(int enemies) => _enemies = enemies;

    private BenchRow Row => new(
        _enemies,
        Percentile(frame => frame.Ms, 50),
        Percentile(frame => frame.Ms, 99),
        Percentile(frame => frame.PhysicsMs, 50),
        (long)Percentile(frame => frame.Bytes, 50));

    /// <summary>Also gives the diary a line for each size, with what the medians don't tell.</summary>
    public static BenchReport Measure(TextWriter diary)
    {
        // Thrown away: it is there to let the runtime finish optimising the code.
        new BenchRun(CrowdSizes[^1]).PlayRound(seed: 0);

        List<BenchRun> runs = [.. CrowdSizes.Select(enemies => new BenchRun(enemies))];
        for (int seed = 1; seed <= Rounds; seed++)
        {
            runs.ForEach(run => run.PlayRound(seed));
        }

        // WriteLine calls ToString on each run, which needs the frames of the finished rounds.
        runs.ForEach(diary.WriteLine);
        return new BenchReport([.. runs.Select(run => run.Row)]) { Errors = runs.Sum(run => run._errors) };
    }

    /// <summary>The battle, with one physics step to a frame.</summary>
    public static HeadlessHost Start(int enemies, int seed) =>
        new(new CrowdedBattle(enemies), new RuntimeSettings { Seed = seed }, ApplicationStateManager.SceneName.GamePlay)
        {
            FrameSeconds = FrameClock.Step,
        };

    /// <summary>
    /// Kills are divided by game time, not by the time the machine took: 3500 frames times the
    /// clock's step.
    /// </summary>
    public override string ToString() =>
        $"{_enemies,4} enemies: between {_frames.Min(frame => frame.Enemies)} and {_frames.Max(frame => frame.Enemies)} alive, "
        + $"{_kills / (_frames.Count * FrameClock.Step):F1} kills a second, "
        + $"a mean of {_frames.Average(frame => frame.Bytes):F0} bytes a frame";

    private static Frame TimeFrame(HeadlessHost host, EnemiesSpawner crowd)
    {
        PhysicsProfiler physics = host.Runtime.Physics.Profiler;
        // Clears the profiler's times, so that StepTime and QueryTime cover this frame alone.
        physics.Reset();
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        host.RunFrame();
        // Arguments are evaluated from left to right, so the clock is read before the other
        // figures are collected, and their cost stays out of Ms. The byte count covers the current
        // thread only.
        return new Frame(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            (physics.StepTime + physics.QueryTime).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            crowd.Counter);
    }

    private void PlayRound(int seed)
    {
        using HeadlessHost host = Start(_enemies, seed);
        host.Runtime.Physics.Profiler.IsEnabled = true;
        host.RunFrames(WarmUpFrames);

        EnemiesSpawner crowd = host.Runtime.Scenes.Container.Resolve<EnemiesSpawner>();
        DiedEnemiesCounter kills = host.Runtime.Scenes.Find<DiedEnemiesCounter>(includeInactive: true)!;
        // Leaves the kills of the warm-up out of the rate.
        int killsBefore = kills.Counter;
        // Select is lazy, so it is AddRange that runs the frames, one after another. They are all
        // done before the kills are read again below.
        _frames.AddRange(Enumerable.Range(0, MeasuredFrames).Select(_ => TimeFrame(host, crowd)));
        _kills += kills.Counter - killsBefore;
        // Unlike the kills, errors from the warm-up count as well.
        _errors += host.Errors.Count;
        host.Errors.Take(3).ToList().ForEach(error => Console.Error.WriteLine(error));
    }

    /// <summary>
    /// Picks the sorted value at a whole-number index, without interpolating. With 5 rounds of 700
    /// frames, 50 percent gives index 3500 * 50 / 100 = 1750 and 99 percent gives 3465. The percent
    /// must stay below 100, or the index falls past the end.
    /// </summary>
    private double Percentile(Func<Frame, double> measure, int percent) =>
        Math.Round(_frames.Select(measure).Order().ElementAt(_frames.Count * percent / 100), 3);

    private readonly record struct Frame(double Ms, double PhysicsMs, double Bytes, int Enemies);
}
