using Arenix.Engine.UI;

namespace Arenix.Game.Hud;

/// <summary>Greys out the leave button once the result shows, as the battle then leaves by itself.</summary>
public sealed class LeaveLock(Button leave) : Component
{
    private Timer _timer = null!;

    [Inject]
    public void Construct(Timer timer) => _timer = timer;

    protected override void OnLateFrame() => leave.IsInteractable = !_timer.IsFinished;
}
