using System.Diagnostics;

namespace Arenix.Desktop.Windowing;

/// <summary>Measures the time between frames, and sleeps to keep them to the target rate.</summary>
internal sealed class FramePacer
{
    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private TimeSpan? _lastFrame;
    private TimeSpan _nextFrame;

    /// <summary>The time since the last frame began; none for the first frame, or the first after a pause.</summary>
    public TimeSpan BeginFrame()
    {
        TimeSpan now = _clock.Elapsed;
        TimeSpan elapsed = now - (_lastFrame ?? now);
        _lastFrame = now;
        return elapsed;
    }

    /// <summary>Keeps the time away out of the next frame.</summary>
    public void Pause() => _lastFrame = null;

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
