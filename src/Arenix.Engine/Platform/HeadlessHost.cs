using System.Collections.Concurrent;
using System.Diagnostics;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Input;

namespace Arenix.Engine.Platform;

/// <summary>
/// Runs an application without a window, on a manual clock and with scripted input, as fast as the machine allows.
/// Drive it from one thread, and don't <c>await</c> on that thread: only frames resume what awaits the main loop.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    private static readonly DateTimeOffset DefaultStart = new(2026, 1, 1, 12, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan BackgroundPatience = TimeSpan.FromSeconds(60);

    private readonly ConcurrentQueue<LogEntry> _log = [];

    /// <summary>
    /// Composes the application. Its scene is loaded by the first frame, so that the caller can prepare saved data.
    /// </summary>
    /// <param name="application">What to run.</param>
    /// <param name="settings">Its wall clock is kept only if it is a manual one, as when a second run follows a first.</param>
    /// <param name="sceneName">The scene to begin with, instead of the first.</param>
    public HeadlessHost(IApplication application, RuntimeSettings? settings = null, string? sceneName = null)
    {
        WallClock = settings?.WallClock as ManualTimeProvider ?? new ManualTimeProvider(DefaultStart);
        settings ??= new RuntimeSettings();
        settings = settings with { WallClock = WallClock, Environment = settings.Environment ?? (_ => null) };
        Runtime = new Runtime(application, settings);
        Input = new ScriptedInput(Runtime.Input, RunFrame);
        UI = new UIDriver(Runtime, Input);
        Log.Written += _log.Enqueue;
        try
        {
            Runtime.Start(sceneName);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public Runtime Runtime { get; }

    public ManualTimeProvider WallClock { get; }

    public ScriptedInput Input { get; }

    public UIDriver UI { get; }

    /// <summary>The real time that each frame stands for.</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    public IReadOnlyCollection<LogEntry> Logged => _log;

    public IReadOnlyList<LogEntry> Errors => [.. _log.Where(entry => entry.IsError)];

    public void RunFrame()
    {
        WallClock.Advance(TimeSpan.FromSeconds(FrameSeconds));
        Runtime.RunFrame(FrameSeconds);
    }

    public void RunFrames(int count)
    {
        for (int i = 0; i < count; i++)
        {
            RunFrame();
        }
    }

    public void RunSeconds(float seconds) => RunFrames(FramesIn(seconds));

    /// <summary>
    /// Runs frames until the condition holds, and answers whether it did within the given time on the manual clock.
    /// </summary>
    public bool RunUntil(Func<bool> condition, float withinSeconds = 30f)
    {
        for (int left = FramesIn(withinSeconds); !condition(); left--)
        {
            if (left == 0)
            {
                return false;
            }

            RunFrame();
        }

        return true;
    }

    /// <summary>Runs frames of no length until another thread, such as a web request's, has made the condition true.</summary>
    public bool WaitForBackground(Func<bool> condition)
    {
        long start = Stopwatch.GetTimestamp();
        var spinner = default(SpinWait);
        while (!condition())
        {
            if (Stopwatch.GetElapsedTime(start) > BackgroundPatience)
            {
                return false;
            }

            spinner.SpinOnce();
            Runtime.RunFrame(0f);
        }

        return true;
    }

    public void ClearLog() => _log.Clear();

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= _log.Enqueue;
    }

    private int FramesIn(float seconds) => (int)MathF.Round(seconds / FrameSeconds);
}
