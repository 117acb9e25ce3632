namespace Arenix.Game.Shell.Popups;

/// <summary>How a shell popup asks its screen to close it.</summary>
public sealed class PopupCloseButton : Component
{
    public event Action? OnCloseButtonPressed;

    public void CloseButtonPressed() => OnCloseButtonPressed?.Invoke();
}
