namespace Arenix.Game.Shell.Popups;

/// <summary>Describes a shell popup, which may have to wait before it is built.</summary>
public abstract class PopupModel(Action? onShownCallback)
{
    public Action? OnShownCallback => onShownCallback;

    /// <summary>Builds the popup. It comes to life when its screen takes it in.</summary>
    public abstract Popup Instantiate();
}
