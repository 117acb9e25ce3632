using Arenix.Engine.Graphics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Animation;

/// <summary>
/// One number that clips drive, through a setter. An animator blends the tracks of the same channel: those that share
/// this object, or come from the same factory method for the same target.
/// </summary>
/// <param name="set">Applies a value.</param>
/// <param name="rest">The value in an animator's states that have no track for it.</param>
public sealed class Channel(Action<float> set, float rest = 0f)
{
    public float Rest { get; } = rest;

    internal Action<float> Set { get; } = set;

    internal object Identity { get; private init; } = set;

    public static Channel X(Transform target) =>
        Of(target, nameof(X), target.LocalPosition.X, x => target.LocalPosition = target.LocalPosition with { X = x });

    public static Channel Y(Transform target) =>
        Of(target, nameof(Y), target.LocalPosition.Y, y => target.LocalPosition = target.LocalPosition with { Y = y });

    public static Channel Rotation(Transform target) =>
        Of(target, nameof(Rotation), target.LocalRotation, degrees => target.LocalRotation = degrees);

    /// <summary>Both axes of the local scale at once.</summary>
    public static Channel Scale(Transform target) =>
        Of(target, nameof(Scale), target.LocalScale.Y, scale => target.LocalScale = new Vector2(scale));

    public static Channel ScaleX(Transform target) =>
        Of(target, nameof(ScaleX), target.LocalScale.X, x => target.LocalScale = target.LocalScale with { X = x });

    public static Channel ScaleY(Transform target) =>
        Of(target, nameof(ScaleY), target.LocalScale.Y, y => target.LocalScale = target.LocalScale with { Y = y });

    public static Channel Alpha(ITinted target) =>
        Of(target, nameof(Alpha), target.Color.A, alpha => target.Color = target.Color.WithAlpha(alpha));

    private static Channel Of(object target, string property, float rest, Action<float> set) =>
        new(set, rest) { Identity = (target, property) };
}
