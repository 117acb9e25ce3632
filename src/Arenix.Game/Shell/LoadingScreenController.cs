using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Game.Shell;

/// <summary>
/// Covers a scene load. It fades in unscaled time, since a paused battle can be left too. Its artwork shows only over a
/// background that is nearly opaque, so that no frame holds the artwork and the scene beneath at once.
/// </summary>
/// <param name="background">Fades between the two colours.</param>
/// <param name="artwork">What is shown on the background; it fades in the last part of the background's fade.</param>
/// <param name="minimalDuration">The seconds of both fades together.</param>
/// <param name="transparentColor">The background's colour when the screen is hidden.</param>
/// <param name="opaqueColor">The background's colour when the screen is shown.</param>
public sealed class LoadingScreenController(
    Image background, CanvasGroup artwork, float minimalDuration, Color transparentColor, Color opaqueColor) : ScreenController
{
    /// <summary>Whether it is fading out, so that nothing waits for it any more.</summary>
    public bool IsHiding { get; private set; }

    public override void Show(Action? onShown) => Fade(transparentColor, opaqueColor, onShown);

    public override void Hide(Action? onHidden)
    {
        IsHiding = true;
        Fade(opaqueColor, transparentColor, onHidden);
    }

    private const float ArtworkFrom = 0.75f;

    protected override void OnLateFrame() => artwork.Alpha = ArtworkAlpha(background.Color.A);

    private static float ArtworkAlpha(float backgroundAlpha) =>
        Scalar.Clamp01((backgroundAlpha - ArtworkFrom) / (1f - ArtworkFrom));

    private void Fade(Color from, Color to, Action? onFinished)
    {
        artwork.Alpha = ArtworkAlpha(from.A);
        Animation.FadeColor(background, onFinished, from, to, minimalDuration / 2f).Unscaled();
    }
}
