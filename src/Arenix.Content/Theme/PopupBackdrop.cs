using Arenix.Engine.UI;
using QModules.Buttons;

namespace Arenix.Content.Theme;

/// <summary>Zooms a popup in, and keeps the back key from reaching the popups behind it.</summary>
internal sealed class PopupBackdrop(CanvasGroup whole, Transform window) : Component
{
    private const float FadeSeconds = 0.1f;
    private const float ZoomSeconds = 0.22f;
    private const float StartScale = 0.86f;

    private readonly QButton _backKeySink = new();

    // The back key takes a button off its stack, but this one must stay for as long as the popup does.
    protected override void OnCreate() => _backKeySink.OnTap += () => BackButtonListener.Push(_backKeySink);

    protected override void OnEnable()
    {
        BackButtonListener.Push(_backKeySink);
        whole.Alpha = 0f;
        window.LocalScale = new Vector2(StartScale);
        Animate().Unscaled().Value(0f, 1f, FadeSeconds, alpha => whole.Alpha = alpha);
        Animate().Unscaled().Scale(window, Vector2.One, ZoomSeconds, Ease.OutBack);
    }

    protected override void OnDisable() => BackButtonListener.Remove(_backKeySink);
}
