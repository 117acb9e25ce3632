/*
 * Each fade sets the view's starting alpha before animating, so it doesn't depend on where an
 * earlier one stopped.
 */
using Arenix.Engine.UI;

namespace Arenix.Game.Rounds;

/// <summary>The fade that hides the change of units between two rounds.</summary>
public sealed class BlackScreen(Image view) : Component
{
    private readonly Image _view = view;

    public void FadeIn(float duration, Ease ease) => Fade(0f, 1f, duration, ease);

    public void FadeOut(float duration, Ease ease) => Fade(1f, 0f, duration, ease);

    /// <summary>
    /// The given ease shapes only the way in. Each half takes the full duration, so 0.5 lasts 1 in
    /// all.
    /// </summary>
    public void FadeInFadeOut(float duration, Ease ease) =>
        Fade(0f, 1f, duration, ease).Then(() => FadeOut(duration, Ease.Linear));

    private Tween Fade(float from, float to, float duration, Ease ease)
    {
        _view.Color = _view.Color.WithAlpha(from);
        return Animate().Fade(_view, to, duration, ease);
    }
}
