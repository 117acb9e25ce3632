namespace Arenix.Game.Shell;

/// <summary>
/// A full screen of the shell. Unless a subclass animates it, showing and hiding do nothing and never call back.
/// </summary>
public class ScreenController : Component
{
    protected ApplicationInstance ApplicationInstance { get; private set; } = null!;

    public void Initialize(ApplicationInstance applicationInstance) => ApplicationInstance = applicationInstance;

    public virtual void Show(Action? onShown)
    {
    }

    public virtual void Hide(Action? onHidden)
    {
    }

    public void SwitchToGameState(ApplicationStateManager.ApplicationState state) =>
        ApplicationInstance.ApplicationStateManager.NavigateToApplicationState(state);
}
