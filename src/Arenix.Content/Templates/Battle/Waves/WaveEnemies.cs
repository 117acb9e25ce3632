/*
 * Builds the enemies that the waves send out, each from a Critter, which supplies the bouncing
 * body, the picture and the hit box, plus the behaviours that set its kind apart. The two that
 * blow up on touch share WithFuse, while the two that shoot get their gun from AddTurret and draw
 * on a bullet pool that the caller owns. Each template method makes a new object per call and
 * answers its root, so WaveSetup can use them as pool factories.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Hud;
using Arenix.Game.Shell;

namespace Arenix.Content.Templates.Battle.Waves;

/// <summary>The templates of the six kinds of wave enemy.</summary>
internal static class WaveEnemies
{
    // The fuse sticks out of the body, or the body would bounce off a unit before the fuse touched it.
    private const float FuseMargin = 0.3f;

    private static LayerMask Suits => BattleLayers.Mask(BattleLayers.Suit);

    /// <summary>
    /// Wider than what sets a fuse off: a blast also reaches other wave enemies, but WithFuse
    /// listens for Suits alone, so enemies that bump into each other don't explode.
    /// </summary>
    private static LayerMask BlastTargets => Suits | BattleLayers.WaveBodies;

    public static SceneObject Plain(WaveEnemyBody tuning)
    {
        var critter = new Critter("Plain enemy", "enemies/plain", radius: 0.85f, tuning);
        // The jaws sit beside Look and not under it, so that either can be hidden without the
        // other.
        SceneObject jaws = critter.Root.AddChild("Jaws").With(Critter.Picture("enemies/plain_bite")).Deactivated();
        // X narrows while Y stretches, and both tracks end on the value they began with, so the
        // loop has no jump.
        AnimationClip chomp = new AnimationClip("chomp", length: 0.3f, isLooping: true, Ease.InOutSine)
            .Track(Channel.ScaleX(jaws.Transform), 1.1f, 0.7f, 1.1f)
            .Track(Channel.ScaleY(jaws.Transform), 0.95f, 1.15f, 0.95f);
        jaws.Add(new ClipPlayer(chomp));
        var bite = new BiteAnimation(chomp, [jaws], [critter.Look]);
        return critter.Root.With(new BiteAnimationBehaviour(BattleLayers.TerrainMask, bite));
    }

    public static SceneObject Splitting(WaveEnemyBody tuning) =>
        new Critter("Splitting enemy", "enemies/splitting", radius: 1.25f, tuning).Root.With(new MultipleEnemyBehaviour());

    public static SceneObject Explosive(WaveEnemyBody tuning) => WithFuse(
        new Critter("Explosive enemy", "enemies/explosive", radius: 0.85f, tuning),
        new ExplosiveEnemyBehaviour(BlastTargets),
        ExplosionType.ExplosionSimple);

    public static SceneObject BigBomb(WaveEnemyBody tuning) => WithFuse(
        new Critter("Big bomb", "enemies/big_bomb", radius: 1.3f, tuning),
        new BigBombEnemyBehaviour(BlastTargets, WaveGuns.Bullet),
        ExplosionType.Explosion);

    public static SceneObject Shooting(WaveEnemyBody tuning, GameObjectPool bullets)
    {
        var critter = new Critter("Shooting enemy", "enemies/shooting", radius: 1f, tuning);
        critter.AddTurret("enemies/shooting_barrel", length: 1.6f, bullets);
        return critter.Root;
    }

    public static SceneObject Boss(WaveEnemyBody tuning, GameObjectPool bullets)
    {
        var critter = new Critter("Boss", "enemies/boss", radius: 2.7f, tuning);
        SceneObject turret = critter.AddTurret("enemies/boss_barrel", length: 4f, bullets);

        // The offset is in pixels, so it is the anchor that clears the horns in a window of any size.
        critter.Root.AddChild("Bar anchor", new Vector2(0f, 3.6f)).Add(new HudTarget(offset: 8f));

        // Not its own layer, or it would push itself.
        LayerMask pushed = BlastTargets.Except(LayerMask.Of(critter.Root.Layer));
        return critter.Root
            .With(new EnemyBoss(pushed, AddShockwave(turret)))
            .With(new FinalExplosion(ExplosionType.ExplosionBoss) { ShowsAtDeath = true });
    }

    private static SceneObject WithFuse(Critter critter, ABlastingEnemyBehaviour blast, ExplosionType explosion)
    {
        // For a radius of 0.85 the fuse reaches 1.15, just beyond the hit box at 1.1. It must be a
        // trigger, or it would be a solid shell that keeps units off.
        critter.AddCircle("Fuse", BattleLayers.Fuse, critter.Radius + FuseMargin).IsTrigger = true;
        PhysicsTriggersBehaviour fuse = critter.Root.Add(new PhysicsTriggersBehaviour(Suits));
        // Handlers run in the order they are added: the blast first, then the picture of the
        // explosion, and DestroyThis last, once both have done their part.
        fuse.OnTriggerEnter2DEvent += critter.Root.Add(blast).Explode;
        fuse.OnTriggerEnter2DEvent += critter.Root.Add(new FinalExplosion(explosion)).Show;
        fuse.OnTriggerEnter2DEvent += fuse.DestroyThis;
        return critter.Root;
    }

    private static ParticleSystem AddShockwave(SceneObject turret)
    {
        // At 15 a second for 0.2 seconds this sends out about three rings, and each travels 14 *
        // 0.4 = 5.6 units. They hang from the turret, so they follow the way the barrel points.
        var ring = new ParticleSettings
        {
            Sprites = [Runtime.Current.Sprites["effects/ring"]],
            IsGlow = true,
            PlayOnEnable = false,
            Duration = 0.2f,
            Rate = 15f,
            Lifetime = 0.4f,
            Speed = 14f,
            Spread = 0f,
            Size = 11f,
            SizeOverLife = [0.4f, 0.8f, 1f],
            StartColor = Palette.Danger.WithAlpha(0.8f),
        };
        return turret.AddChild("Shockwave").Add(new ParticleSystem(ring) { SortingOrder = WorldOrder.Effects });
    }
}
