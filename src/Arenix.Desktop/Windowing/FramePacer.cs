using System.Diagnostics;

namespace Arenix.Desktop.Windowing;

/// <summary>Measures the time between frames, and sleeps to keep them to the target rate.</summary>
internal sealed class FramePacer
{
    private static readonly TimeSpan UsualFrame = TimeSpan.FromSeconds(1.0 / 60);

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan? _lastFrame;
    private TimeSpan _nextFrame;

    /// <summary>The time since the last frame began; a usual frame's for the first, and for the first after a break.</summary>
    public TimeSpan BeginFrame()
    {
        TimeSpan now = _clock.Elapsed;
        TimeSpan elapsed = (now - _lastFrame) ?? UsualFrame;
        _lastFrame = now;
        return elapsed;
    }

    /// <summary>Keeps a pause, or the start-up, out of the next frame's time.</summary>
    public void TakeBreak() => _lastFrame = null;

    /// <summary>A target of 0 or less leaves the pace to the display.</summary>
    public void WaitForNextFrame(int targetFrameRate)
    {
        // Frames are due on a fixed beat, so oversleeping once doesn't lower the rate; a late frame starts a new beat.
        _nextFrame += TimeSpan.FromSeconds(targetFrameRate > 0 ? 1.0 / targetFrameRate : 0);
        TimeSpan now = _clock.Elapsed;
        if (_nextFrame > now)
        {
            Thread.Sleep(_nextFrame - now);
        }
        else
        {
            _nextFrame = now;
        }
    }
}
