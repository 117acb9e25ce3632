using Arenix.Engine.UI;

namespace Arenix.Game.Shell.Popups;

/// <summary>
/// A popup of the shell, shown in a <see cref="PopupScreenController"/>. The game's own derive from <see cref="APopup"/>.
/// </summary>
public class Popup(PopupLayout layout) : Component
{
    protected PopupLayout Sections => layout;

    protected ApplicationInstance ApplicationInstance { get; private set; } = null!;

    public void Initialize(ApplicationInstance applicationInstance) => ApplicationInstance = applicationInstance;

    public void Show(float duration, Action? onShown) => Animation.ZoomInBounced(SceneObject.Rect, duration, onShown);

    public void Hide(float duration, Action? onHidden) => Animation.ZoomOutBounced(SceneObject.Rect, duration, onHidden);

    protected override void OnStart() => Layout.ForceRebuild(SceneObject.Rect);

    protected void RaiseCloseEvent() => SceneObject.GetInChildren<PopupCloseButton>().CloseButtonPressed();
}
