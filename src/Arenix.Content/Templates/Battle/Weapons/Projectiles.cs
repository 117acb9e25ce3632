/*
 * Builds what the weapons launch: two kinds of rocket, the black hole and the ricochet saw. Each
 * public method is a factory that makes a complete object per call, either for a pool or for the
 * saw's thrower. RocketBody gives both rockets their picture, steering and exhaust but no physics,
 * so each rocket adds what it needs. Pictures hang below the root, which lets them turn or grow
 * without changing the root's own transform.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Data;
using Arenix.Game.Shooting;
using Arenix.Game.Weapons;
using static Arenix.Content.Templates.Battle.Weapons.WeaponParticles;

namespace Arenix.Content.Templates.Battle.Weapons;

/// <summary>What the automatic weapons send out into the arena.</summary>
internal static class Projectiles
{
    private const int Order = WorldOrder.Projectiles;

    public static SceneObject HomingRocket()
    {
        SceneObject rocket = RocketBody("weapons/homing_rocket", 1.8f, Palette.Money);
        rocket.Layer = BattleLayers.Layer(BattleLayers.Projectile);
        // Kinematic with a trigger: the rocket notices what it overlaps, but is neither pushed by
        // it nor pushes back.
        rocket.Add(new RigidBody { Kind = BodyKind.Kinematic });
        rocket.Add(new CircleCollider(0.2f) { IsTrigger = true });
        rocket.Add(new HomingRocket(BattleLayers.TerrainMask));
        return rocket;
    }

    public static SceneObject BlackHoleRocket()
    {
        SceneObject rocket = RocketBody("weapons/black_hole_rocket", 2.4f, Palette.Violet);
        // Unlike the homing rocket it gets no body or collider, so it passes through everything
        // and physics never reports a hit.
        rocket.Add(new Rocket());
        return rocket;
    }

    public static SceneObject BlackHole(GameData data)
    {
        const float OpeningSeconds = 0.3f;
        const int Behind = WorldOrder.Terrain - 20;

        var hole = new SceneObject("Black hole");
        hole.Add(new BlackHole(BattleLayers.WeaponTargets));

        // The pull radius doubled, so that the picture spans the area that pulls: a radius of 5
        // gives a disc of 10, on a dark backdrop of 11, around a core of 6.2 that turns faster.
        float reach = 2f * data.BlackHolePullRadius;
        SceneObject look = hole.AddChild("Look");
        look.AddPicture("effects/cone", reach * 1.1f, Behind, Palette.Outline.WithAlpha(0.8f));
        look.AddPicture("weapons/black_hole", reach, Behind + 1, Color.White.WithAlpha(0.35f)).Spinning(2.2f);
        look.AddPicture("weapons/black_hole", reach * 0.62f, Behind + 2).Spinning(0.8f);
        // Each ring fades in at full size and shrinks towards the middle, which reads as falling
        // in. At 2.5 a second and 0.8 seconds each, about two show at once.
        ParticleSettings fallingRing = Flare("effects/ring", Palette.Violet, reach, 0.8f).Streaming(2.5f) with
        {
            SizeOverLife = [1f, 0.7f, 0.15f],
            ColorOverLife = [Color.Clear, Color.White.WithAlpha(0.6f), Color.White.WithAlpha(0.3f)],
        };
        look.AddParticles(Behind + 3, fallingRing);

        // At least three openings long, so the keys below stay in order. A duration of 0.4 becomes
        // 0.9, with keys at 0, 0.3, 0.6 and 0.9; left at 0.4, the third key would fall at 0.1,
        // before the second.
        float seconds = MathF.Max(data.BlackHoleDuration, 3f * OpeningSeconds);
        // Starts from nothing, so the hole can't flash at full size before the clip first runs.
        look.Transform.LocalScale = Vector2.Zero;
        look.Add(new ClipPlayer(new AnimationClip("life", seconds).Track(
            Channel.Scale(look.Transform),
            (0f, 0f), (OpeningSeconds, 1f, Ease.OutBack), (seconds - OpeningSeconds, 1f), (seconds, 0f, Ease.InQuad))));
        return hole;
    }

    public static SceneObject RicochetSaw()
    {
        var saw = new SceneObject("Ricochet saw") { Layer = BattleLayers.Layer(BattleLayers.Projectile) };
        // With no gravity, no friction and full bounciness, the saw keeps its speed from one
        // bounce to the next.
        saw.Add(new RigidBody { GravityScale = 0f, IsFast = true, IsRotationFixed = true });
        saw.Add(new CircleCollider(0.6f) { Bounciness = 1f, Friction = 0f });
        saw.Add(new RicochetProjectile());

        // The saw bounces on its inner circle of 0.6, while this trigger reaches 0.5 further and
        // has a layer of its own, so what it cuts can differ from what it bounces off.
        SceneObject edge = saw.AddChild("Edge");
        edge.Layer = BattleLayers.Layer(BattleLayers.Blade);
        edge.Add(new CircleCollider(1.1f) { IsTrigger = true });
        edge.Add(new RicochetProjectileTrigger());

        saw.AddParticles(Order - 1, Trail(Palette.Accent, 3f, 0.25f), Sparks(Palette.Money, 0, 12f).Streaming(30f));
        // Negative, so it turns clockwise, once in 0.35 seconds.
        saw.AddPicture("weapons/ricochet", 2.2f, Order).Spinning(-0.35f);
        return saw;
    }

    private static SceneObject RocketBody(string sprite, float length, Color fire)
    {
        var rocket = new SceneObject("Rocket");
        SceneObject look = rocket.AddPicture(sprite, length, Order);
        // Turns the picture only; the nozzle hangs from it, so the flame and smoke swing round
        // with the rocket.
        rocket.Add(new RotateTowards(look.Transform, offsetAngle: 0f));

        // Just short of half the length, so that the flame overlaps the tail: 0.81 behind the
        // centre for a rocket of 1.8.
        SceneObject nozzle = look.AddChild("Nozzle", new Vector2(-0.45f * length, 0f));
        // The quarter turn comes after the scaling, so half the rocket's length is the flame's
        // size across the rocket, not along it.
        nozzle.AddPicture("effects/flame", 0.5f * length, Order - 1, fire, isGlow: true).Transform.LocalRotation = -90f;
        nozzle.AddParticles(Order - 3, Smoke());
        nozzle.AddParticles(Order - 2, Trail(fire, length, 0.18f));
        return rocket;
    }
}
