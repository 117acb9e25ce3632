using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Game.Shell;

/// <summary>Covers a scene load. It fades in unscaled time, since a paused battle can be left too.</summary>
/// <param name="background">Fades between the two colours.</param>
/// <param name="artwork">What is shown on the background; it fades along.</param>
/// <param name="minimalDuration">The seconds of both fades together.</param>
/// <param name="transparentColor">The background's colour when the screen is hidden.</param>
/// <param name="opaqueColor">The background's colour when the screen is shown.</param>
public sealed class LoadingScreenController(
    Image background, CanvasGroup artwork, float minimalDuration, Color transparentColor, Color opaqueColor) : ScreenController
{
    public override void Show(Action? onShown) => Fade(transparentColor, opaqueColor, onShown);

    public override void Hide(Action? onHidden) => Fade(opaqueColor, transparentColor, onHidden);

    protected override void OnLateFrame() => artwork.Alpha = background.Color.A;

    private void Fade(Color from, Color to, Action? onFinished)
    {
        artwork.Alpha = from.A;
        Animation.FadeColor(background, onFinished, from, to, minimalDuration / 2f).Unscaled();
    }
}
