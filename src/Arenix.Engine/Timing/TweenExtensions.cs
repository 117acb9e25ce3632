/*
 * Builds each step on Tween.Append from two nested functions. The outer one runs when the step's
 * turn comes and, where no start value was given, reads it from the target. The inner one receives
 * the eased progress and writes the interpolated value.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Timing;

/// <summary>The usual tween steps. One without a start value begins from wherever its target is when its turn comes.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// OutBack takes t past 1 and the interpolation isn't clamped: from 0 to 10, t = 1.05 sets
    /// 10.5.
    /// </summary>
    public static Tween Value(this Tween tween, float from, float to, float duration, Action<float> set, Ease ease = default) =>
        tween.Append(duration, ease, () => t => set(float.Lerp(from, to, t)));

    public static Tween Pause(this Tween tween, float duration) => tween.Append(duration, Ease.Linear, () => _ => { });

    public static Tween MoveLocal(this Tween tween, Transform target, Vector2 to, float duration, Ease ease = default) =>
        tween.Append(duration, ease, () =>
        {
            Vector2 from = target.LocalPosition;
            return t => target.LocalPosition = Vector2.Lerp(from, to, t);
        });

    public static Tween Scale(this Tween tween, Transform target, Vector2 to, float duration, Ease ease = default) =>
        tween.Append(duration, ease, () =>
        {
            Vector2 from = target.LocalScale;
            return t => target.LocalScale = Vector2.Lerp(from, to, t);
        });

    public static Tween Tint(this Tween tween, ITinted target, Color to, float duration, Ease ease = default) =>
        tween.Append(duration, ease, () =>
        {
            Color from = target.Color;
            return t => target.Color = Color.Lerp(from, to, t);
        });

    public static Tween Fade(this Tween tween, ITinted target, float to, float duration, Ease ease = default) =>
        tween.Append(duration, ease, () =>
        {
            float from = target.Color.A;
            // Only the starting alpha is captured; the color is read anew each time, so changes
            // made to its other channels meanwhile survive, whereas Tint overwrites the whole
            // color.
            return t => target.Color = target.Color.WithAlpha(float.Lerp(from, to, t));
        });
}
