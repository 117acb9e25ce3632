/*
 * Makes the bullet of the waves and the turret that fires it. AddTurret hangs a barrel with a
 * muzzle on a Critter and puts the behaviours that find the player, turn the barrel, draw the
 * sight and shoot on the critter's root. These are tied together by the objects they share: the
 * muzzle, the sight line and the gun. Bullet is a factory, used both by the pool that AddTurret is
 * given and by the big bomb.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Enemies;
using Arenix.Game.Shell;
using Arenix.Game.Shooting;

namespace Arenix.Content.Templates.Battle.Waves;

/// <summary>The gun of the shooting enemy and of the boss, and the slow, round bullet of the waves.</summary>
internal static class WaveGuns
{
    private const float BulletRadius = 0.3f;

    // A unit is wide enough to need no more than a few rays.
    private const int DegreesBetweenRays = 5;

    public static SceneObject Bullet()
    {
        var bullet = new SceneObject("Wave bullet") { Layer = BattleLayers.Layer(BattleLayers.Bullet) };
        // Kinematic, so that gravity and knocks don't bend its path; the movement behaviour alone
        // carries it.
        bullet.Add(new RigidBody { Kind = BodyKind.Kinematic });
        bullet.Add(new CircleCollider(BulletRadius));
        bullet.Add(new SpriteRenderer(Runtime.Current.Sprites["effects/glow"])
        {
            Color = Palette.Danger,
            IsGlow = true,
            SortingOrder = WorldOrder.Projectiles,
        });
        bullet.Add(new SpriteRenderer(Runtime.Current.Sprites["weapons/enemy_bullet"])
        {
            Color = Palette.Danger,
            SortingOrder = WorldOrder.Projectiles,
        });

        // The same instance goes to the bullet behaviour and onto the object. With two, the bullet
        // would steer a movement that isn't the one attached.
        var movement = new MovementBehaviour();
        LayerMask targets = BattleLayers.TerrainMask | BattleLayers.Mask(LayerNames.Player, LayerNames.PlayerShield);
        return bullet.With(new BulletBehaviour(movement, targets, checkInterval: 0f)).With(movement);
    }

    /// <summary>Adds a barrel that follows the player and fires when it has a clear line. Answers the part that turns.</summary>
    public static SceneObject AddTurret(this Critter critter, string barrel, float length, GameObjectPool bullets)
    {
        SceneObject root = critter.Root;
        SceneObject turret = critter.AddFrontPart("Turret").With(Critter.Picture(barrel));
        // The muzzle sits at the barrel's tip, and its flash grows with the barrel: a length of
        // 1.6 gives a size of 1.6, and 4 gives 2.8.
        SceneObject muzzle = turret.AddChild("Muzzle", new Vector2(length, 0f)).With(MuzzleFlash(size: 0.8f + (length / 2f)));
        // Only the turret turns. The direction is taken from the root, whose body and colliders
        // keep their own rotation.
        root.With(new PlayerDirection(root.Transform)).With(new RotateTowards(turret.Transform, offsetAngle: 0f));

        LineRenderer sight = root.AddChild("Sight").Add(new LineRenderer(width: 0.06f)
        {
            Color = Palette.Danger.WithAlpha(0.22f),
            IsGlow = true,
            SortingOrder = WorldOrder.AimCones,
        });
        var points = new AimPoints(muzzle.Transform, turret.Transform, root.Transform);
        root.Add(new ShootingCircleView(points, shootingCircle: null, sight));

        FireBehaviour gun = root.Add(new FireBehaviour(critter.Unit, bullets, muzzle.Transform)
        {
            ShootingEffectRoot = muzzle,
            ConeView = sight.SceneObject,
        });
        // Each constructor takes the one before it, the gun, then the aiming, then the enemy's
        // behaviour, so they can only be made in this order.
        var aiming = new AimingBehaviour(gun, BattleLayers.TerrainMask, shootingAngleStep: DegreesBetweenRays);
        root.With(aiming).Add(new EnemyBehaviour(aiming));
        return turret;
    }

    /// <summary>
    /// Local space keeps the flash on the muzzle while the barrel turns; otherwise it would hang
    /// where it was emitted.
    /// </summary>
    private static ParticleSystem MuzzleFlash(float size) => new(new ParticleSettings
    {
        Sprites = [Runtime.Current.Sprites["effects/muzzle_flash"]],
        IsGlow = true,
        IsLocalSpace = true,
        PlayOnEnable = false,
        Duration = 0.1f,
        Burst = 1,
        Lifetime = 0.1f,
        Size = size,
        StartColor = Palette.Money,
    })
    { SortingOrder = WorldOrder.Effects };
}
