using Arenix.Engine.UI;

namespace Arenix.Game.Hud;

/// <summary>Greys out the leave button once the result shows, as the battle then leaves by itself.</summary>
public sealed class LeaveLock(Button leave) : Component
{
    private Timer _timer = null!;

    [Inject]
    public void Construct(Timer timer) => _timer = timer;

    // Told as the result shows, so that the button greys out in that very frame, whichever late hook shows it.
    protected override void OnCreate() => _timer.Finished += Lock;

    protected override void OnDestroy() => _timer.Finished -= Lock;

    private void Lock() => leave.IsInteractable = false;
}
