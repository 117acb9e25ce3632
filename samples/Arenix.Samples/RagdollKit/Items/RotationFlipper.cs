namespace Arenix.Samples.RagdollKit.Items;

/// <summary>Mirrors its object while that is turned out of a range, so that a gun aimed to the left isn't upside down.</summary>
internal sealed class RotationFlipper : Component
{
    private static readonly SettingRange AngleRange = new(-180f, 180f);

    public bool activeRotationFlip;

    public float minRotation
    {
        get;
        set => field = AngleRange.Clamp(value, nameof(minRotation), this);
    } = -90f;

    public float endRotation
    {
        get;
        set => field = AngleRange.Clamp(value, nameof(endRotation), this);
    } = 90f;

    public FlipMode flipMode = FlipMode.X;

    /// <summary>The axis to flip about. A flat object looks the same flipped in depth.</summary>
    public enum FlipMode
    {
        X,
        Y,
        Z,
    }

    protected override void OnFrame()
    {
        if (!activeRotationFlip)
        {
            return;
        }

        float angle = Scalar.DeltaAngle(Transform.Rotation, 0f);
        Transform.LocalScale = (angle < minRotation || angle > endRotation, flipMode) switch
        {
            (true, FlipMode.X) => new Vector2(1f, -1f),
            (true, FlipMode.Y) => new Vector2(-1f, 1f),
            _ => Vector2.One,
        };
    }
}
