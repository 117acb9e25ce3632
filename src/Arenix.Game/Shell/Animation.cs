/*
 * Runs fades and bounced zooms as tweens and calls an optional callback when each one ends. Both
 * zooms hand a list of scales to ZoomThrough, which gives each scale an equal share of the
 * duration.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;

namespace Arenix.Game.Shell;

/// <summary>The fades and zooms of the shell's screens and popups. Each ends with the object that it animates.</summary>
public static class Animation
{
    private const float Overshoot = 1.1f;
    private const float Rebound = 0.95f;

    public static Tween FadeColor(Image image, Action? onFinishedCallback, Color from, Color to, float duration)
    {
        image.Color = from;
        return image.Animate().Tint(image, to, duration, Ease.Linear).Then(() => onFinishedCallback?.Invoke());
    }

    public static void ZoomInBounced(RectTransform rectangle, float duration, Action? onFinishedCallback)
    {
        // This is the scale the zoom ends on, so it must be read before the next line sets zero.
        // From a scale of 1 the steps are 1.1, 0.95 and 1.
        Vector2 scale = rectangle.LocalScale;
        rectangle.LocalScale = Vector2.Zero;
        ZoomThrough(rectangle, [scale * Overshoot, scale * Rebound, scale], duration, onFinishedCallback);
    }

    public static void ZoomOutBounced(RectTransform rectangle, float duration, Action? onFinishedCallback) =>
        ZoomThrough(rectangle, [rectangle.LocalScale * Overshoot, Vector2.Zero], duration, onFinishedCallback);

    private static void ZoomThrough(RectTransform rectangle, ReadOnlySpan<Vector2> scales, float duration, Action? onFinished)
    {
        Tween tween = rectangle.SceneObject.Get<Component>().Animate();
        foreach (Vector2 scale in scales)
        {
            // With three scales and 0.3 seconds, each step takes 0.1 seconds.
            tween.Scale(rectangle, scale, duration / scales.Length);
        }

        tween.Then(() => onFinished?.Invoke());
    }
}
