/*
 * Assembles a complete unit from an outfit and returns its root. Build goes in order of need: the
 * root's body comes first because the rig hinges its torso to it, then come the looks that hang on
 * the limbs, then the unit, movement, gun and suit, which take parts made before them. The ragdoll
 * comes near the end, since it joins the rig, the gun, the reboot ring and the stance's animator.
 */
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.AI;
using Arenix.Game.Arena;
using Arenix.Game.Floppets;
using Arenix.Game.Movement;
using Arenix.Game.Units;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>
/// Puts a suited unit together: a capsule that does the moving, and a ragdoll that hangs on it and holds the gun.
/// </summary>
internal static class SuitBuilder
{
    /// <summary>
    /// 2.4 + 0.2 = 2.6 from the origin, which reaches 0.2 below the feet.
    /// </summary>
    private const float GroundDistance = Rig.OriginHeight + 0.2f;

    public static SceneObject Build(Outfit outfit, FloppetMovement floppetMovement)
    {
        SceneObject root = NewRoot(outfit);
        var rig = new Rig(root);
        var skin = new Skin(rig, outfit);
        var overhead = new Overhead(root, rig.Torso.Transform, outfit);
        // Hung on the torso's Look, not on its body, so the flames are mirrored and sink with the
        // pictures.
        var jetpack = new Jetpack(rig.Torso.Look, outfit);

        UnitBehaviour unit = root.Add(new UnitBehaviour(outfit.Side, Regeneration.AddTo(root), overhead.Follower));
        PhysicsMovementBehaviour movement = root.Add(
            new PhysicsMovementBehaviour(unit, BattleLayers.TerrainMask, GroundDistance, overhead.Energy)
            {
                FlightPassiveList = jetpack.Idling,
                FlightActiveList = jetpack.Thrusting,
            });
        // Made before the suit, which needs its aiming and target, and before the shield, which
        // turns with its barrel.
        var gun = new Gun(unit, rig, overhead.Reloading);
        PlayerBehaviour suit = root.Add(new PlayerBehaviour(unit, gun.Aiming, gun.Target)
        {
            ShootingTarget = AddHitBox(root),
            CameraTarget = rig.Torso.Transform.SceneObject.AddChild("Camera point").Add(new CameraPoint()).Transform,
            TargetRotations = [.. rig.Limbs.Select(limb => limb.Look.Transform)],
        });

        overhead.Watch(unit);
        Face.Add(skin.Head, outfit, gun);
        SpriteRenderer[] shield = Shield.Add(unit, movement, overhead.Shield, gun.Barrel);
        OffScreenPointer.AddTo(root);
        SpriteRenderer halo = SideLook.AddHalo(rig.Torso.Look);
        // Takes the skin's finished list of pieces and the shield's pictures, so both have to be
        // built by now.
        root.Add(new SideLook(unit, skin.Pieces, shield, halo, overhead.Marker, SideLook.AddFootRing(root)));
        AddRagdoll(rig, gun, overhead.Rebooting, rig.Body.Add(new Stance(rig, suit, movement)), floppetMovement);

        // Robots and enemies alike get the AI; the player's template does not.
        if (outfit.Wearer != Wearer.Player)
        {
            root.Add(new AIController());
        }

        return root;
    }

    private static SceneObject NewRoot(Outfit outfit)
    {
        var root = new SceneObject($"{outfit.Wearer} {outfit.Name}")
        {
            Layer = BattleLayers.Layer(outfit.Wearer == Wearer.Enemy ? BattleLayers.EnemySuit : BattleLayers.Suit),
        };
        // With rotation fixed the capsule stays upright, which Rig.AtHeight relies on: it measures
        // heights straight down from the origin.
        root.Add(new RigidBody { Mass = 40f, GravityScale = 10f, IsRotationFixed = true });
        // Centred 2 above the feet and 4 tall, it reaches exactly from the feet to a height of 4.
        root.Add(new CapsuleCollider(new Vector2(1.4f, 4f)) { Offset = Rig.AtHeight(2f), Friction = 0f });
        return root;
    }

    /// <summary>
    /// A little larger than the moving capsule: 1.6 wide against 1.4, and from 0.05 to 4.15 above
    /// the feet. Its layer is the same for every wearer, unlike the root's.
    /// </summary>
    private static Transform AddHitBox(SceneObject root)
    {
        SceneObject hitBox = root.AddChild("Hit box", Rig.AtHeight(2.1f));
        hitBox.Layer = BattleLayers.Layer(LayerNames.Player);
        hitBox.Add(new CapsuleCollider(new Vector2(1.6f, 4.1f)));
        return hitBox.Transform;
    }

    private static void AddRagdoll(Rig rig, Gun gun, ProgressRing rebooting, Stance stance, FloppetMovement movement)
    {
        rig.Body.Add(new DisableCollider2D());
        // The left flips are worked out here from the limits for facing right: a thigh's -45 to
        // 100 becomes -100 to 45. The animator is the one Stance built, so the flag it sets in
        // each frame reaches the clips played here.
        rig.Body.Add(new Floppet(rig.Torso.Muscle, gun.Target)
        {
            animator = rig.Body.Add(stance.Animator),
            deactivateMusclesInAir = false,
            RagdollLimbIK = gun.ArmIK,
            HingeLeftFlips = [.. rig.Limbs.Select(limb => limb.MirroredLimits)],
            DeadLimbLayer = BattleLayers.Layer(BattleLayers.DeadLimb),
            RebootingView = rebooting.View,
            RebootingCircle = rebooting.Circle,
        });
        rig.Body.Add(new FloppetController(movement));
    }
}
