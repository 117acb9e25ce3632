/*
 * Builds the automatic weapons and the carrier that holds them. AddWeapons registers the
 * projectile pools, makes one object for each weapon type, and hands the carrier a mount with all
 * of them under it, along with the dictionary that finds them by type. Each private method builds
 * one weapon, and makes its lines and particles first, because the weapon's behaviour takes them
 * in its constructor. Lines start disabled, and a LineHalo follows those that need a softer edge.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Weapons;
using static Arenix.Content.Templates.Battle.Weapons.WeaponParticles;
using static Arenix.Content.Templates.Battle.Weapons.WeaponParts;

namespace Arenix.Content.Templates.Battle.Weapons;

/// <summary>The seven weapons that level-ups grant, on the carrier that follows the player.</summary>
public static class AutomaticWeapons
{
    public static WeaponCarrier AddWeapons(this SceneBuilder scene, BattlePools pools, GameData data)
    {
        // The two launchers below are given no projectile of their own; what they send out is
        // registered here under its battle id. The saw has no pool, and its thrower gets the
        // factory itself.
        pools.Add(BattleIds.HomingRocketPool, Projectiles.HomingRocket);
        pools.Add(BattleIds.RocketPool, Projectiles.BlackHoleRocket);
        pools.Add(BattleIds.BlackHolePool, () => Projectiles.BlackHole(data));

        Dictionary<WeaponType, SceneObject> weapons = new()
        {
            [WeaponType.Laser] = LaserDrone(),
            [WeaponType.Ricochet] = RicochetThrower(),
            [WeaponType.Orbital] = BallShield(data.OrbitalWeaponRadius),
            [WeaponType.Explosive] = Shockwave(data.ExplosiveWeaponDamageRadius),
            [WeaponType.ChainLightning] = ChainLightning(),
            [WeaponType.BlackHole] = new SceneObject("Black hole launcher")
                .With(new BlackHoleWeapon(BattleLayers.TerrainMask, BattleLayers.WeaponTargets)),
            [WeaponType.HomingRocket] = new SceneObject("Rocket launcher")
                .With(new HomingRocketWeapon(BattleLayers.WeaponTargets)),
        };

        SceneObject carrier = scene.Add("Weapons");
        SceneObject mount = carrier.AddChild("Mount");
        foreach (SceneObject weapon in weapons.Values)
        {
            // Deactivated before it is attached, so that no weapon is ever live under the mount
            // before it is switched on.
            mount.AddChild(weapon.Deactivated());
        }

        return carrier.Add(new WeaponCarrier(mount, weapons));
    }

    // The beam only ever points down, so it is the drone's patrol that makes it useful to a player who stands on the floor.
    private static SceneObject LaserDrone()
    {
        const float Height = 9f;
        const float Sweep = 9f;

        // Terrain doesn't stop the beam, but it hides it.
        const int BeamOrder = WorldOrder.Terrain - 10;

        var drone = new SceneObject("Laser drone");
        // In 3.4 seconds the drone crosses from -9 to 9 and back while it bobs twice between 9 and
        // 9.6. Both tracks end where they start, so the loop is seamless.
        drone.Add(new ClipPlayer(new AnimationClip("patrol", 3.4f, isLooping: true, Ease.InOutSine)
            .Track(Channel.X(drone.Transform), -Sweep, Sweep, -Sweep)
            .Track(Channel.Y(drone.Transform), Height, Height + 0.6f, Height, Height + 0.6f, Height)));
        drone.AddGlow(Palette.Accent, 3.5f, WorldOrder.Projectiles - 1);
        drone.AddPicture("weapons/laser_drone", 2.8f, WorldOrder.Projectiles);

        SceneObject burn = drone.AddChild("Burn");
        // Both layers stream, so they play whenever Burn is active. The spark count of 0 has no
        // effect, as Streaming replaces the burst with a rate.
        burn.AddParticles(
            WorldOrder.Effects,
            Flare("effects/flash", Ice, 4f, 0.12f).Streaming(25f),
            Sparks(Palette.Money, 0, 24f).Streaming(90f) with { Direction = 90f, Spread = 150f, Gravity = 30f });

        // One step above its halo, and still below the terrain: the two are drawn at 9 and 10
        // under it.
        LineRenderer beam = AddLine(drone, Color.White, 0.6f, BeamOrder + 1);
        drone.Add(new LaserBehaviour(BattleLayers.WeaponTargets, beam, burn));
        // The halo copies the beam's points each late frame and lingers for a moment after the
        // beam is switched off.
        return drone.With(new LineHalo(beam, AddLine(drone, Palette.Accent.WithAlpha(0.8f), 1.7f, BeamOrder)));
    }

    private static SceneObject RicochetThrower()
    {
        var thrower = new SceneObject("Saw thrower");
        return thrower.With(new RicochetWeaponController(Projectiles.RicochetSaw, thrower.Transform));
    }

    private static SceneObject BallShield(float radius)
    {
        const int Order = WorldOrder.Projectiles;

        var shield = new SceneObject("Ball shield");
        // A faint mark of the orbit, slightly wider than its diameter: a radius of 4 gives a ring
        // of 8.6 and not 8.
        shield.AddPicture("effects/ring", 2.15f * radius, WorldOrder.AimCones, Palette.Accent.WithAlpha(0.18f), isGlow: true);
        // Hangs from the shield and not from the ball, so a burst isn't dragged along as the ball
        // flies on.
        ParticleSystem hit = shield.AddParticles(
            WorldOrder.Effects, Flare("effects/lightning", Palette.Accent, 3.4f, 0.2f), Sparks(Ice, 6, 18f));

        SceneObject ball = shield.AddChild("Ball");
        ball.Add(new OrbitalBulletBehaviour(shield.Transform, BattleLayers.WeaponTargets, hit));
        ball.AddParticles(
            Order - 1, Trail(Palette.Accent, 2.6f, 0.3f), Flare("effects/lightning", Palette.Accent, 3.6f, 0.12f).Streaming(12f));
        // The spin is on the picture alone, which leaves the ball's own transform to the orbiting
        // behaviour.
        ball.AddPicture("weapons/orbit_ball", 2.2f, Order).Spinning(0.6f);
        return shield;
    }

    private static SceneObject Shockwave(float radius)
    {
        // The base of three layers below, which override only what differs. It leaps to three
        // quarters of its size at the second key and then creeps, so the front seems to slow as it
        // nears the damage radius.
        ParticleSettings ring = Flare("effects/ring", Palette.Accent, 2.15f * radius, 0.55f) with
        {
            SizeOverLife = [0.15f, 0.75f, 0.93f, 0.98f, 1f],
            ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)],
        };

        var weapon = new SceneObject("Shockwave");
        // The first layer plays the others, and its 0.7 seconds outlast every particle here, the
        // longest of which lives 0.55. Sizes and spark speed scale with the radius, so a change in
        // tuning keeps the picture in step with the damage.
        ParticleSystem effect = weapon.AddParticles(
            WorldOrder.Players - 1,
            ring with { Duration = 0.7f },
            ring with { StartColor = Color.White, Size = 1.6f * radius, Lifetime = 0.4f },
            ring with { Sprites = [Art("effects/cone")], StartColor = Palette.Accent.WithAlpha(0.4f), Lifetime = 0.35f },
            Flare("effects/flash", Palette.Money, 1.3f * radius, 0.22f),
            Sparks(Ice, 48, 5.5f * radius) with { Size = (1.2f, 2f) });
        // Hides all the layers at once, since the others are children of this object.
        effect.SceneObject.SetActive(false);
        return weapon.With(new ExplosiveWeaponBehaviour(effect, BattleLayers.WeaponTargets));
    }

    private static SceneObject ChainLightning()
    {
        const int Order = WorldOrder.Effects;

        var weapon = new SceneObject("Chain lightning");
        ParticleSystem hit = weapon.AddParticles(
            Order,
            Flare("effects/lightning", Ice, 5f, 0.35f),
            Flare("effects/glow", Palette.Accent, 8f, 0.3f),
            Sparks(Palette.Money, 10, 22f));
        LineRenderer bolt = AddLine(weapon, Color.White, 0.45f, Order, jaggedness: 0.6f);
        // Both halos follow the same bolt but differ in jaggedness, so the thin one strays from it
        // while the wide one stays close. The bolt is drawn over both.
        return weapon
            .With(new ChainLightningWeaponBehaviour(BattleLayers.WeaponTargets, bolt, hit))
            .With(new LineHalo(bolt, AddLine(weapon, Palette.Accent.WithAlpha(0.6f), 1.3f, Order - 1, jaggedness: 0.4f)))
            .With(new LineHalo(bolt, AddLine(weapon, Ice, 0.2f, Order - 1, jaggedness: 1.2f)));
    }

    /// <summary>
    /// Disabled from the start, so nothing shows until a weapon or a LineHalo enables it.
    /// </summary>
    private static LineRenderer AddLine(SceneObject weapon, Color color, float width, int order, float jaggedness = 0f) =>
        weapon.AddChild("Line").Add(new LineRenderer(Art("weapons/beam"), width)
        {
            Color = color,
            IsGlow = true,
            Jaggedness = jaggedness,
            SortingOrder = order,
            Enabled = false,
        });
}
