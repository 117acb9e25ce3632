/*
 * Raises the target frame rate on creation and puts the old one back on destruction. In between,
 * OnFrame adds up the rate of each frame and publishes the average in fps and format once per
 * updateInterval; until the first interval ends they are 0 and empty.
 */
using Arenix.Engine.UI.Immediate;

namespace Arenix.Samples.PathFinding;

/// <summary>Lifts the limit on the frame rate while it exists, and measures the rate.</summary>
internal sealed class FPS : Component
{
    private const float ButtonHeight = 70f;
    private const float DragStripHeight = 40f;

    public Rect windowRect = new(0f, 0f, 150f, 40f);
    public int fpsLimit = 300;
    public float updateInterval = 0.5f;

    private int _usualFrameRate;
    private float _accum;
    private int _frames;
    private float _timeleft;

    public float fps { get; private set; }

    /// <summary>The rate with two decimals.</summary>
    public string format { get; private set; } = "";

    /// <summary>A window for debugging, for whoever calls this in a frame hook. The component itself shows nothing.</summary>
    public void DeclareWindow(ImmediateGui gui) => windowRect = gui.Window(0, windowRect, DeclareControls, "DEBUG Info");

    /// <summary>
    /// The right side is evaluated first, so the old rate is saved before the limit replaces it.
    /// </summary>
    protected override void OnCreate() => (_usualFrameRate, Time.TargetFrameRate) = (Time.TargetFrameRate, fpsLimit);

    protected override void OnStart() => _timeleft = updateInterval;

    protected override void OnFrame()
    {
        // A zero delta would make the division below infinite and spoil the whole interval's
        // average.
        if (Time.Delta == 0f)
        {
            return;
        }

        _timeleft -= Time.Delta;
        // This averages rates, not times: at scale 1, frames of 0.01 and 0.03 seconds give (100 +
        // 33.3) / 2, about 66.7.
        _accum += Time.Scale / Time.Delta;
        _frames++;
        if (_timeleft <= 0f)
        {
            fps = _accum / _frames;
            format = $"{fps:F2}";
            (_timeleft, _accum, _frames) = (updateInterval, 0f, 0);
        }
    }

    protected override void OnDestroy() => Time.TargetFrameRate = _usualFrameRate;

    private void DeclareControls(GuiWindow window)
    {
        window.DragWindow(DragStripHeight);
        window.Label($"FPS: {format}");
        if (window.Button("Restart", ButtonHeight))
        {
            Scenes.Load(Scenes.ActiveIndex);
        }

        if (window.Button("Quit", ButtonHeight))
        {
            Runtime.Current.RequestQuit();
        }
    }
}
