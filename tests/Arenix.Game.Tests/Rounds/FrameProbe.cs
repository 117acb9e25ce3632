using Arenix.Engine.Scenes;

namespace Arenix.Game.Tests.Rounds;

/// <summary>
/// Runs a blow at one place of the next frame. It is spawned after the battle's own objects, so its frame hook comes after
/// theirs, the clock's included.
/// </summary>
internal sealed class FrameProbe : Component
{
    private FramePlace _place;
    private Action? _blow;

    /// <summary>The frame in which the blow landed.</summary>
    public long LandedInFrame { get; private set; } = -1;

    public void InNextFrame(FramePlace place, Action blow)
    {
        (_place, _blow) = (place, blow);
        if (place == FramePlace.DelayedCall)
        {
            // Due at once, so it is called in the next frame's turn of the delayed calls.
            CallAfter(0f, Land);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (_place == FramePlace.Step)
        {
            Land();
        }
    }

    protected override void OnFrame()
    {
        if (_place == FramePlace.AfterTheClock)
        {
            Land();
        }
    }

    private void Land()
    {
        if (_blow is { } blow)
        {
            _blow = null;
            LandedInFrame = Time.FrameCount;
            blow();
        }
    }
}
