using Arenix.Engine.Physics;
using Arenix.Game.Floppets;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>One piece of a rig: a body with its origin on its hinge, a muscle, and a place for its pictures.</summary>
internal sealed class Limb
{
    // Without this much inertia a hanging limb is pulled about 11° off its pose.
    private const float HangingMuscleForce = 1000f;
    private const float Friction = 1.5f;

    private readonly HingeJoint _hinge;

    public Limb(SceneObject body, string name, LimbShape shape, RigidBody hingedTo)
    {
        SceneObject limb = body.AddChild(name, Rig.AtHeight(shape.HingeHeight));
        limb.Layer = BattleLayers.Layer(BattleLayers.Limb);
        RigidBody = limb.Add(new RigidBody { Mass = shape.Mass });
        limb.Add(new CapsuleCollider(new Vector2(shape.Width, MathF.Abs(shape.Length)))
        {
            Offset = new Vector2(0f, shape.Length / 2f),
            Friction = Friction,
        });
        _hinge = limb.Add(new HingeJoint { ConnectedBody = hingedTo, MinAngle = shape.Bend.Min, MaxAngle = shape.Bend.Max });
        Muscle = limb.Add(new RagdollLimb { muscleForce = shape.Length < 0f ? HangingMuscleForce : 1f });
        Look = limb.AddChild("Look");
    }

    public RigidBody RigidBody { get; }

    public RagdollLimb Muscle { get; }

    /// <summary>Holds whatever is seen of the limb. It is mirrored and shifted, which the limb's body never is.</summary>
    public SceneObject Look { get; }

    /// <summary>How far in front of its hinge the limb is drawn, which sets a pair of them apart.</summary>
    public float Lead { get; init; }

    public Transform Transform => RigidBody.Transform;

    public HingeFlip MirroredLimits => new(_hinge, -_hinge.MaxAngle, -_hinge.MinAngle);
}
