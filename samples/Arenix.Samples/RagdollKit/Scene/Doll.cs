/*
 * Builds a whole body in its constructor: the torso, then the legs, head and arms that hinge on
 * it. The limbs are all direct children of the root, and joints rather than parenting hold them
 * together. The animator moves nothing itself: it writes target angles to the legs' muscles. So
 * the legs must exist before the animator is built, and the torso before anything hinged to it and
 * before the health bar that follows it.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Game.Floppets;
using Arenix.Samples.RagdollKit.Weapons;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>A bare ragdoll with its origin at its feet. Unlike a suit it has no capsule, and stands on its legs.</summary>
internal sealed class Doll
{
    public const float LimbLength = 0.75f;

    private const int FullHealth = 100;
    /// <summary>
    /// Two limbs of 0.75, so that straight legs end at y = 0, the root's origin.
    /// </summary>
    private const float HipHeight = 1.5f;
    private const float TorsoLength = 1.2f;
    private const float MuscleForce = 30f;
    private const float StandingSplay = 8f;

    private readonly Color _color;

    public Doll(string name, Color color)
    {
        _color = color;
        Root = new SceneObject(name);
        Torso = AddLimb("torso", new Vector2(0f, HipHeight), new Vector2(1f, TorsoLength), mass: 4f, hingedTo: null);
        Torso.isCenterOfRagdoll = true;
        // A positive angle swings a hanging limb to the right, so the opposite signs set the feet
        // apart.
        LeftLeg = AddPair(new Vector2(-0.24f, HipHeight), "shin", -StandingSplay);
        RightLeg = AddPair(new Vector2(0.24f, HipHeight), "shin", StandingSplay);
        AddLimb("head", new Vector2(0f, HipHeight + TorsoLength), new Vector2(1.35f, 1.4f), mass: 1f, Torso);
        // The arms start at 24 degrees to either side, three times the splay of the legs.
        LeftArm = AddPair(new Vector2(-0.5f, 2.45f), "forearm", -3f * StandingSplay);
        RightArm = AddPair(new Vector2(0.5f, 2.45f), "forearm", 3f * StandingSplay);
        FeelGround(LeftLeg.Lower);
        FeelGround(RightLeg.Lower);

        // Were the muscles to come back on the ground by themselves, the muscle switch would do nothing.
        Root.Add(new Floppet { deactivateMusclesInAir = false, animator = Root.Add(BuildAnimator()) });
        Root.Add(new DisableCollider2D());
        AddHealth();
    }

    public SceneObject Root { get; }

    public RagdollLimb Torso { get; }

    public (RagdollLimb Upper, RagdollLimb Lower) LeftArm { get; }

    public (RagdollLimb Upper, RagdollLimb Lower) RightArm { get; }

    private (RagdollLimb Upper, RagdollLimb Lower) LeftLeg { get; }

    private (RagdollLimb Upper, RagdollLimb Lower) RightLeg { get; }

    /// <summary>
    /// Footing takes in the room and the props but not bodies or items, so standing on another doll
    /// doesn't count as ground.
    /// </summary>
    private static void FeelGround(RagdollLimb shin)
    {
        shin.isActiveGroundDetection = true;
        shin.groundLayer = KitLayers.Footing;
        shin.groundCheckOriginOffset = new Vector2(0f, -LimbLength / 2f);
        shin.groundCheckRadius = 0.4f;
    }

    /// <summary>
    /// Hangs a second limb from the end of the first: a hip at 1.5 puts the knee at 0.75. The angle
    /// goes to the upper limb alone. The hinge is relative to the root, not to the torso.
    /// </summary>
    private (RagdollLimb Upper, RagdollLimb Lower) AddPair(Vector2 hinge, string lowerPiece, float angle)
    {
        // The height is negative so that both limbs extend down from their hinges.
        var size = new Vector2(0.42f, -LimbLength);
        RagdollLimb upper = AddLimb("limb", hinge, size, mass: 0.9f, Torso);
        RagdollLimb lower = AddLimb(lowerPiece, hinge - new Vector2(0f, LimbLength), size, mass: 0.9f, upper);
        upper.muscleRotation = angle;
        return (upper, lower);
    }

    /// <summary>A limb of negative height hangs from its hinge.</summary>
    private RagdollLimb AddLimb(string piece, Vector2 hinge, Vector2 size, float mass, RagdollLimb? hingedTo)
    {
        SceneObject limb = Root.AddChild(piece, hinge);
        limb.Layer = KitLayers.Bodies;
        limb.Add(new RigidBody { Mass = mass, GravityScale = 2f });
        // A collider needs a positive size, but the offset keeps the sign: a height of -0.75
        // centres it 0.375 below the hinge, and the torso's 1.2 centres it 0.6 above.
        limb.Add(new CapsuleCollider(Vector2.Abs(size)) { Offset = new Vector2(0f, size.Y / 2f) });
        limb.AddSprite($"samples/doll_{piece}", KitParts.BodiesOrder).Color = _color;
        // The torso hinges on nothing, and so moves freely with the rest attached to it.
        if (hingedTo is not null)
        {
            limb.Add(new HingeJoint { ConnectedBody = hingedTo.SceneObject.Get<RigidBody>() });
        }

        return limb.Add(new RagdollLimb { muscleForce = MuscleForce });
    }

    /// <summary>
    /// The canvas is laid out in its own units and scaled by 0.02, which makes the bar 1.92 wide
    /// and 0.32 high in the world. Health is created first, because the bar reads the full amount
    /// from it on construction.
    /// </summary>
    private void AddHealth()
    {
        SceneObject bar = Root.AddRect("Health bar").Sized(96f, 16f);
        bar.Transform.LocalScale = new Vector2(0.02f);
        bar.Add(new Canvas(CanvasSpace.World) { SortingOrder = KitParts.EffectsOrder });
        Image fill = bar.AddRect("Fill").Stretch().AsFillBar(Palette.Health);
        bar.Add(new HealthBar(Root.Add(new Health(FullHealth)), fill, Torso.Transform));
    }

    private Animator BuildAnimator()
    {
        // The order here is what the indices in the clips below refer to: left upper, left lower,
        // right upper, right lower.
        Channel[] legs = Array.ConvertAll(
            [LeftLeg.Upper, LeftLeg.Lower, RightLeg.Upper, RightLeg.Lower],
            limb => new Channel(angle => limb.muscleRotation = angle));
        // The left walk is the right one with its angles negated. The right leg has the left leg's
        // keys shifted by half a cycle, so the legs alternate. Each track ends on the value it
        // starts with, or the loop would jump.
        AnimationClip Walk(string name, float way) => new AnimationClip(name, 0.5f, isLooping: true)
            .Track(legs[0], 35f * way, 0f, -30f * way, 10f * way, 35f * way)
            .Track(legs[1], 15f * way, 0f, -50f * way, -55f * way, 15f * way)
            .Track(legs[2], -30f * way, 10f * way, 35f * way, 0f, -30f * way)
            .Track(legs[3], -50f * way, -55f * way, 15f * way, 0f, -50f * way);
        // Standing returns the upper legs to the angles that the constructor gave them.
        AnimationClip stand = new AnimationClip("stand", 1f, isLooping: true)
            .Track(legs[0], -StandingSplay)
            .Track(legs[2], StandingSplay);

        return new Animator(stand, Walk("right", 1f), Walk("left", -1f))
            .WhenFlag(FloppetPose.WalkR, true, to: "right", fade: 0.1f)
            .WhenFlag(FloppetPose.WalkL, true, to: "left", fade: 0.1f)
            .WhenFlag(FloppetPose.WalkR, false, to: "stand", fade: 0.1f);
    }
}
