using Arenix.Engine.Scenes;

namespace Arenix.Engine.Timing;

/// <summary>
/// A sequence of timed changes, played one after another from the next frame on:
/// <c>Animate().Scale(icon, big, 0.1f).Scale(icon, small, 0.1f).Then(Close)</c>. For changes side by side, start two.
/// </summary>
public sealed class Tween : ScheduledWork
{
    private readonly Queue<TweenStep> _steps = [];
    private readonly FrameClock _clock;
    private readonly long _firstFrame;
    private Action<float>? _applyStep;
    private double _elapsed;
    private bool _isUnscaled;

    internal Tween(Component owner, FrameClock clock)
        : base(owner)
    {
        _clock = clock;
        _firstFrame = clock.FrameCount;
    }

    public bool IsPlaying => !IsDone && Owner.Exists();

    /// <summary>
    /// Adds a change. <paramref name="begin"/> runs when its turn comes, and answers what to do with the eased progress.
    /// </summary>
    public Tween Append(float duration, Ease ease, Func<Action<float>> begin)
    {
        _steps.Enqueue(new TweenStep(duration, ease, begin));
        return this;
    }

    /// <summary>Adds a call, made when everything before it has ended.</summary>
    public Tween Then(Action callback) => Append(0f, Ease.Linear, () => _ => callback());

    /// <summary>Plays on while the game is paused.</summary>
    public Tween Unscaled()
    {
        _isUnscaled = true;
        return this;
    }

    /// <summary>Stops where it is; the remaining steps and calls are dropped.</summary>
    public void Kill() => IsDone = true;

    private protected override void Advance()
    {
        if (_clock.FrameCount > _firstFrame)
        {
            _elapsed += _isUnscaled ? _clock.UnscaledDelta : _clock.Delta;
        }

        while (IsPlaying && _steps.TryPeek(out TweenStep step))
        {
            _applyStep ??= step.Begin();
            if (_elapsed + FrameClock.Tolerance < step.Duration)
            {
                _applyStep(step.Ease.Apply((float)(_elapsed / step.Duration)));
                return;
            }

            _applyStep(1f);
            _applyStep = null;
            _elapsed = Math.Max(0, _elapsed - step.Duration);
            _steps.Dequeue();
        }

        Kill();
    }
}
