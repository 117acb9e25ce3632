using System.Diagnostics;
using Arenix.Engine.Diagnostics;

namespace Arenix.Desktop.Windowing;

/// <summary>
/// With the developers' tools on, logs each frame whose work took longer than two frames at 60 a second, split into
/// the frame's run and its drawing, with the scene and the pages read from their files: enough to tell a hitch's cause.
/// </summary>
internal sealed class SlowFrameLog(bool isOn)
{
    private static readonly long Bound = Stopwatch.Frequency * 33 / 1000;

    private long _began;
    private long _drawBegan;
    private int _pagesBefore;

    public void BeginFrame(int pagesRead)
    {
        if (isOn)
        {
            _began = Stopwatch.GetTimestamp();
            _drawBegan = _began;
            _pagesBefore = pagesRead;
        }
    }

    public void BeginDraw()
    {
        if (isOn)
        {
            _drawBegan = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>After the frame is shown, before the wait for the next one.</summary>
    public void EndFrame(string? scene, bool sceneLoaded, int pagesRead)
    {
        long ended = Stopwatch.GetTimestamp();
        if (isOn && ended - _began > Bound)
        {
            Log.Info(
                $"Slow frame: {Milliseconds(ended - _began):F0} ms, of which drawing {Milliseconds(ended - _drawBegan):F0} ms, "
                + $"in {scene}{(sceneLoaded ? " as it loaded" : "")}; pages read: {pagesRead - _pagesBefore}.");
        }
    }

    private static double Milliseconds(long ticks) => ticks * 1000.0 / Stopwatch.Frequency;
}
