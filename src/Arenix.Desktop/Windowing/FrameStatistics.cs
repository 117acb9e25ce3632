using System.Diagnostics;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Graphics;

namespace Arenix.Desktop.Windowing;

/// <summary>Logs how soon the window drew and how well it kept up, so that speed can be measured on any machine.</summary>
internal sealed class FrameStatistics
{
    // The first seconds go into loading pictures and compiling code, and say nothing of how the game runs after them.
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(3);

    private (long Frames, TimeSpan Time) _warmUp;
    private long _frames;
    private TimeSpan _playTime;
    private TimeSpan _slowestFrame;
    private long _allocatedSoFar;
    private long _allocatedInLastFrame;

    public bool HasDrawn => _frames > 0;

    public void CountFrame(TimeSpan length)
    {
        if (_frames++ == 0)
        {
            using var process = Process.GetCurrentProcess();
            Log.Info($"First frame after {(DateTime.UtcNow - process.StartTime.ToUniversalTime()).TotalMilliseconds:F0} ms.");
        }

        _playTime += length;
        if (_warmUp.Time < WarmUp)
        {
            _warmUp = (_frames, _playTime);
        }
        else if (length > _slowestFrame)
        {
            _slowestFrame = length;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        (_allocatedInLastFrame, _allocatedSoFar) = (allocated - _allocatedSoFar, allocated);
    }

    public void LogSummary(DrawList lastFrame)
    {
        using var process = Process.GetCurrentProcess();
        double rate = _playTime > _warmUp.Time ? (_frames - _warmUp.Frames) / (_playTime - _warmUp.Time).TotalSeconds : 0;
        Log.Info(
            $"{_frames} frames. After the first {WarmUp.TotalSeconds} s: {rate:F1} frames a second, "
            + $"slowest {_slowestFrame.TotalMilliseconds:F0} ms. Peak memory {process.PeakWorkingSet64 >> 20} MB. "
            + $"Last frame: {lastFrame.Batches.Length} draw calls, {lastFrame.Indices.Length / 3} triangles, "
            + $"{_allocatedInLastFrame} bytes allocated.");
    }
}
