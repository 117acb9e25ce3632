using Arenix.Engine.Physics;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>The ten hinged limbs that every suit shares. The torso is pinned to the unit's root at the hip.</summary>
internal sealed class Rig
{
    /// <summary>
    /// The height of a unit's origin above its feet. It is near the shoulder, so that the gun points where the unit aims.
    /// </summary>
    public const float OriginHeight = 2.4f;

    private const float HipLead = 0.15f;
    private const float FreeArmLead = 0.1f;

    public Rig(SceneObject root)
    {
        Body = root.AddChild("Body");
        Torso = new Limb(Body, "Torso", LimbShape.Torso, root.Get<RigidBody>());
        Head = new Limb(Body, "Head", LimbShape.Head, Torso.RigidBody);
        NearLeg = AddPair("Near leg", LimbShape.Thigh, LimbShape.Shin, -HipLead);
        FarLeg = AddPair("Far leg", LimbShape.Thigh, LimbShape.Shin, HipLead);
        FreeArm = AddPair("Free arm", LimbShape.UpperArm, LimbShape.Forearm, FreeArmLead);
        GunArm = AddPair("Gun arm", LimbShape.UpperArm, LimbShape.GunArm, lead: 0f);
        Limbs = [Torso, Head, .. new[] { NearLeg, FarLeg, FreeArm, GunArm }.SelectMany(pair => new[] { pair.Upper, pair.Lower })];

        Torso.Muscle.isCenterOfRagdoll = true;
        Torso.Muscle.isActiveGroundDetection = true;
        Torso.Muscle.groundLayer = BattleLayers.TerrainMask;
        Torso.Muscle.groundCheckRadius = 0.5f;
        Torso.Muscle.groundCheckOriginOffset = new Vector2(0f, -LimbShape.Torso.HingeHeight - (LimbShape.Torso.Length / 2f));
    }

    /// <summary>The parent of all limbs.</summary>
    public SceneObject Body { get; }

    public Limb Torso { get; }

    public Limb Head { get; }

    public (Limb Upper, Limb Lower) NearLeg { get; }

    public (Limb Upper, Limb Lower) FarLeg { get; }

    public (Limb Upper, Limb Lower) FreeArm { get; }

    public (Limb Upper, Limb Lower) GunArm { get; }

    public Limb[] Limbs { get; }

    /// <summary>The point this high above the feet, in the root's space.</summary>
    public static Vector2 AtHeight(float height) => new(0f, height - OriginHeight);

    private (Limb Upper, Limb Lower) AddPair(string name, LimbShape upperShape, LimbShape lowerShape, float lead)
    {
        var upper = new Limb(Body, $"{name}, upper", upperShape, Torso.RigidBody) { Lead = lead };
        return (upper, new Limb(Body, $"{name}, lower", lowerShape, upper.RigidBody) { Lead = lead });
    }
}
