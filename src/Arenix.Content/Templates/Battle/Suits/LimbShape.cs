namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>One kind of limb, on a unit that stands straight and faces right.</summary>
/// <param name="HingeHeight">Above the feet.</param>
/// <param name="Length">From the hinge: upward if positive, and downward if not.</param>
/// <param name="Width">Of its collider.</param>
/// <param name="Mass">Of its body.</param>
/// <param name="Bend">How far its hinge turns once the unit is dead.</param>
internal sealed record LimbShape(float HingeHeight, float Length, float Width, float Mass, (float Min, float Max) Bend)
{
    public static readonly LimbShape Torso = new(1.45f, 1.15f, 1.1f, 20f, default);
    public static readonly LimbShape Head = new(2.6f, 1.5f, 1.45f, 6f, (-35f, 35f));
    public static readonly LimbShape Thigh = new(1.45f, -0.7f, 0.45f, 5f, (-45f, 100f));
    public static readonly LimbShape Shin = new(0.75f, -0.75f, 0.45f, 5f, (-120f, 0f));
    public static readonly LimbShape UpperArm = new(2.3f, -0.55f, 0.4f, 3.5f, (-175f, 175f));
    public static readonly LimbShape Forearm = new(1.75f, -0.7f, 0.4f, 3.5f, (-5f, 130f));
    public static readonly LimbShape GunArm = Forearm with { Length = -1.45f };
}
