/*
 * Fades in the whole popup and zooms its window each time it is enabled, in unscaled time so that
 * a pause doesn't hold it up.
 */
using Arenix.Engine.UI;

namespace Arenix.Content.Theme;

/// <summary>Zooms a popup in when it is shown.</summary>
internal sealed class PopupBackdrop(CanvasGroup whole, Transform window) : Component
{
    private const float FadeSeconds = 0.1f;
    private const float ZoomSeconds = 0.22f;
    private const float StartScale = 0.86f;

    protected override void OnEnable()
    {
        // Both start values are set before the animations begin, so the popup doesn't flash at
        // full size.
        whole.Alpha = 0f;
        window.LocalScale = new Vector2(StartScale);
        Animate().Unscaled().Value(0f, 1f, FadeSeconds, alpha => whole.Alpha = alpha);
        Animate().Unscaled().Scale(window, Vector2.One, ZoomSeconds, Ease.OutBack);
    }
}
