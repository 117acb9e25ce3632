namespace Arenix.Engine.Timing;

public static class EaseExtensions
{
    private const float Overshoot = 1.70158f;

    /// <summary>How far the motion has come when the fraction <paramref name="t"/> of its time has passed.</summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        Ease.OutQuad => t * (2f - t),
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.InOutSine => (1f - float.CosPi(t)) / 2f,
        Ease.OutBack => 1f + ((t - 1f) * (t - 1f) * (((Overshoot + 1f) * (t - 1f)) + Overshoot)),
        _ => throw new ArgumentOutOfRangeException(nameof(ease)),
    };
}
