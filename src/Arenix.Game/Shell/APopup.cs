using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Shell;

/// <summary>
/// The base of the game's popups: it announces their opening and closing, and has a state that can be awaited. A wait
/// answers false when the state was reached, and true when the popup was destroyed first.
/// </summary>
public abstract class APopup : Component
{
    public enum APopupState
    {
        None,
        Started,
        Enabled,
        Disabled,
        Destroyed,
    }

    public APopupState State { get; set; }

    /// <summary>Destroys the popup at the end of the frame.</summary>
    public void Close() => SceneObject.Destroy();

    public Task<bool> WaitPopupUntilStarted() => WaitUntil(APopupState.Started);

    public Task<bool> WaitPopupUntilEnabled() => WaitUntil(APopupState.Enabled);

    public Task<bool> WaitPopupUntilDisabled() => WaitUntil(APopupState.Disabled);

    public Task<bool> WaitPopupUntilDestroyed() => WaitUntil(APopupState.Destroyed);

    protected override void OnStart()
    {
        State = APopupState.Started;
        EventBus.singleton.Send(new OpenPopupEvent());
    }

    protected override void OnEnable() => State = APopupState.Enabled;

    protected override void OnDisable() => State = APopupState.Disabled;

    protected override void OnDestroy()
    {
        EventBus.singleton.Send(new ClosePopupEvent());
        State = APopupState.Destroyed;
    }

    private Task<bool> WaitUntil(APopupState state) => WaitFor(Wait.Until(() => State == state)).WasCancelled();
}
