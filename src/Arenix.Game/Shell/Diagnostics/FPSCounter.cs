/*
 * Counts frames over half-second windows and turns each window into a rate for the label. After
 * the warm-up, OnFrame also widens a minimum and maximum with the latest rate and sends them to
 * the tracker when the report interval has passed. All timing is unscaled, so a changed time scale
 * does not distort the figures.
 */
using Arenix.Engine.UI;
using Arenix.Game.Analytics;

namespace Arenix.Game.Shell.Diagnostics;

/// <summary>Shows the frame rate, and at intervals reports its range to analytics.</summary>
public sealed class FPSCounter(Label fpsText, int analyticsTrackerDurationInSeconds = 60) : Component
{
    private const float UpdateInterval = 0.5f;

    // A scene's first seconds stutter, and would set every report's minimum.
    private const float WarmUpSeconds = 10f;

    private readonly Label _fpsText = fpsText;
    private readonly int _analyticsTrackerDurationInSeconds = analyticsTrackerDurationInSeconds;
    private ArenixAnalyticsTracker _tracker = null!;
    private int _frameCount;
    private float _timePassed;
    private float _fps;
    private int _minFPS;
    private int _maxFPS;
    private float _analyticsTimer;

    [Inject]
    public void Construct(ArenixAnalyticsTracker tracker)
    {
        _tracker = tracker;
        ResetMinMaxFPS();
    }

    /// <summary>
    /// The inverted range means "nothing measured": the first rate replaces both ends, and
    /// ReportWhenDue can tell by minimum &gt; maximum.
    /// </summary>
    public void ResetMinMaxFPS() => (_minFPS, _maxFPS) = (int.MaxValue, int.MinValue);

    protected override void OnFrame()
    {
        Measure();
        if (Time.SinceSceneLoad >= WarmUpSeconds)
        {
            WidenRange();
            ReportWhenDue();
        }
    }

    private void Measure()
    {
        _frameCount++;
        _timePassed += Time.UnscaledDelta;
        if (_timePassed < UpdateInterval)
        {
            return;
        }

        float shown = MathF.Round(_fps, 1);
        // An average over the window: 30 frames in 0.5 seconds give 60. The time is at least
        // UpdateInterval here, so it is not zero.
        _fps = _frameCount / _timePassed;
        (_frameCount, _timePassed) = (0, 0f);
        // The text is rebuilt only when the shown decimal changes, so 59.96 followed by 60.01
        // leaves the label alone.
        if (MathF.Round(_fps, 1) != shown)
        {
            _fpsText.Text = $"{_fps:0.0} FPS";
        }
    }

    private void WidenRange()
    {
        int whole = (int)_fps;
        // The fraction was cut off, so a rate below 1, or none yet, is left out of the range.
        if (whole > 0)
        {
            _minFPS = Math.Min(_minFPS, whole);
            _maxFPS = Math.Max(_maxFPS, whole);
        }
    }

    private void ReportWhenDue()
    {
        _analyticsTimer += Time.UnscaledDelta;
        if (_analyticsTimer < _analyticsTrackerDurationInSeconds)
        {
            return;
        }

        _analyticsTimer = 0f;
        if (_minFPS <= _maxFPS)
        {
            _tracker.TrackLevelFPS(_minFPS, _maxFPS);
            ResetMinMaxFPS();
        }
    }
}
