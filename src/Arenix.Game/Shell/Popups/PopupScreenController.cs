using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Game.Shell.Popups;

/// <summary>Hosts one shell popup over a dimmed background, and closes when the popup asks to.</summary>
public sealed class PopupScreenController(
    RectTransform container, Image background, float duration, Color transparentColor, Color opaqueColor) : ScreenController
{
    private Popup _popup = null!;
    private PopupCloseButton? _closeButton;

    public void AddPopup(Popup popup)
    {
        _popup = popup;
        popup.Initialize(ApplicationInstance);
        container.SceneObject.AddChild(popup.SceneObject);
        _closeButton = popup.SceneObject.GetInChildren<PopupCloseButton>();
        _closeButton.OnCloseButtonPressed += Close;
    }

    public override void Show(Action? onShown)
    {
        Animation.FadeColor(background, null, transparentColor, opaqueColor, duration);
        _popup.Show(duration, onShown);
    }

    public override void Hide(Action? onHidden)
    {
        Animation.FadeColor(background, null, opaqueColor, transparentColor, duration);
        _popup.Hide(duration, onHidden);
    }

    protected override void OnDestroy() => _closeButton?.OnCloseButtonPressed -= Close;

    private void Close()
    {
        // A second click on the shrinking popup must not answer it again.
        container.SceneObject.Add(new CanvasGroup { BlocksRaycasts = false });
        Hide(ApplicationInstance.UIManager.DestroyLastPopup);
    }
}
