using Arenix.Engine.UI;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Hud;

/// <summary>
/// Hides a message of the HUD while a popup is open. Most popups stop game time, so a message would wait behind one
/// for as long as it stays open, and read as a part of it.
/// </summary>
public sealed class HiddenUnderPopups : Component
{
    private CanvasGroup _group = null!;
    private int _openPopups;

    protected override void OnCreate()
    {
        _group = SceneObject.Add(new CanvasGroup { BlocksRaycasts = false });
        EventBus.singleton.AddListener<OpenPopupEvent>(OnOpened);
        EventBus.singleton.AddListener<ClosePopupEvent>(OnClosed);
    }

    protected override void OnDestroy()
    {
        EventBus.singleton.RemoveListener<OpenPopupEvent>(OnOpened);
        EventBus.singleton.RemoveListener<ClosePopupEvent>(OnClosed);
    }

    private void OnOpened(OpenPopupEvent opened) => Show(_openPopups + 1);

    private void OnClosed(ClosePopupEvent closed) => Show(Math.Max(_openPopups - 1, 0));

    private void Show(int openPopups)
    {
        _openPopups = openPopups;
        _group.Alpha = openPopups > 0 ? 0f : 1f;
    }
}
