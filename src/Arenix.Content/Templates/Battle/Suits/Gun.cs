/*
 * Assembles a unit's gun on its root object and its lower gun arm, and keeps the parts that others
 * need. The constructor does the whole job, and its order follows the dependencies: the target
 * precedes the arm's IK, the muzzle precedes the aim wedge, and the wedge and the breech precede
 * FireBehaviour, which in turn is needed by AimingBehaviour. Face later reads the target and the
 * aim to turn the head.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Floppets;
using Arenix.Game.Shell;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>A unit's gun: the target that its arm reaches for, the aim wedge, the muzzle flash and the bullets.</summary>
internal sealed class Gun
{
    // The arm is built hanging down, a quarter turn from where a thing that faces right points.
    private const float Hanging = -90f;
    /// <summary>
    /// Serves twice: for the disc of units other than the player, and for the danger colour given
    /// to the cone view whoever the unit is.
    /// </summary>
    private const float WedgeAlpha = 0.16f;
    private const float PlayersWedgeAlpha = 0.28f;
    private const int MostIdleBullets = 16;

    public Gun(UnitBehaviour unit, Rig rig, ProgressRing reloading)
    {
        SceneObject root = unit.SceneObject;
        Limb arm = rig.GunArm.Lower;
        // Starts one unit to the right of the root. Its link to the aiming behaviour is still
        // missing here and is set at the end of the constructor.
        Target = root.AddChild("Aim target", Vector2.UnitX).Add(new FollowMouse(unit) { useAimingDirection = true });
        ArmIK = root.AddChild("Gun arm IK").Add(new RagdollLimbIK
        {
            ikTarget = Target.SceneObject,
            firstLimb = arm.Transform.SceneObject,
            chainLength = 1,
            isActive = true,
            isUseIKForce = false,
        });

        // The barrel hangs from the limb itself, while the muzzle and the breech hang from the
        // limb's Look and follow the arm as it is drawn.
        Barrel = AddAlongArm(arm.Transform.SceneObject, "Barrel", 0f);
        Transform muzzle = AddAlongArm(arm.Look, "Muzzle", LimbShape.GunArm.Length);
        SceneObject wedge = root.AddRect("Aim wedge").With(new Canvas(CanvasSpace.World) { SortingOrder = WorldOrder.AimCones });
        Aim = root.Add(new ShootingConeView(
            new AimPoints(muzzle, arm.Look.Transform, root.Transform),
            AddDisc(wedge, unit),
            Palette.Danger.WithAlpha(WedgeAlpha)));

        // Bullets start at the elbow, unseen, or they would skip a foe or a piece of cover that the muzzle reaches past.
        Transform breech = AddAlongArm(arm.Look, "Breech", 0f);
        // The colour is looked up when the pool builds a bullet, not when the gun is built.
        var bullets = new GameObjectPool(() => Bullet.Build(SideLook.ColorOf(unit)), MostIdleBullets, MostIdleBullets);
        // The flash belongs to the muzzle although the bullets leave from the breech, so a shot
        // appears to start at the end of the gun.
        FireBehaviour fire = root.Add(new FireBehaviour(unit, root.AddChild("Bullets").Add(bullets), breech)
        {
            ShootingEffectRoot = AddFlash(muzzle.SceneObject),
            ShootingConeView = Aim,
            ConeView = wedge,
            ReloadingView = reloading.View,
            ReloadingCircle = reloading.Circle,
        });
        // The target and the aiming behaviour refer to each other. The constructor takes the
        // target, so the link back can be set only once the behaviour exists.
        Target.aimingBehaviour = Aiming = root.Add(new AimingBehaviour(fire, BattleLayers.TerrainMask, Target));
    }

    public FollowMouse Target { get; }

    public RagdollLimbIK ArmIK { get; }

    /// <summary>Turned the way the gun points, and never mirrored.</summary>
    public Transform Barrel { get; }

    public ShootingConeView Aim { get; }

    public AimingBehaviour Aiming { get; }

    /// <summary>
    /// A y of 0 puts the point at the limb's origin, the elbow, and the arm's length puts it at the
    /// muzzle. The rotation makes the point's own right run along the arm.
    /// </summary>
    private static Transform AddAlongArm(SceneObject parent, string name, float y)
    {
        Transform point = parent.AddChild(name, new Vector2(0f, y)).Transform;
        point.LocalRotation = Hanging;
        return point;
    }

    private static Image AddDisc(SceneObject wedge, UnitBehaviour unit)
    {
        SceneObject disc = wedge.AddRect("Disc");
        disc.Transform.LocalScale = new Vector2(2f);
        // With a radial fill, a share of the disc makes the wedge: an eighth of it, for example,
        // spans 45 degrees.
        return disc.Add(new Image(Runtime.Current.Sprites["effects/cone"])
        {
            Color = SideLook.ColorOf(unit).WithAlpha(unit.IsPlayer ? PlayersWedgeAlpha : WedgeAlpha),
            FillMethod = FillMethod.Radial,
            RadialOrigin = 0f,
        });
    }

    private static SceneObject AddFlash(SceneObject muzzle)
    {
        // One particle lives as long as the burst lasts, 0.1 s. Local space keeps it on the muzzle
        // while the arm moves, and it does not play on being enabled, so it waits for a shot.
        var flash = new ParticleSettings
        {
            Sprites = [Runtime.Current.Sprites["effects/muzzle_flash"]],
            IsGlow = true,
            IsLocalSpace = true,
            PlayOnEnable = false,
            Duration = 0.1f,
            Burst = 1,
            Lifetime = 0.1f,
            Size = (1.7f, 2.1f),
            SizeOverLife = [0.8f, 1f, 0.7f],
            ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)],
            StartColor = Color.FromRgb(0xFFE9A8),
        };
        return muzzle.With(new ParticleSystem(flash) { SortingOrder = WorldOrder.Effects });
    }
}
