/*
 * Recolours, moves and replays particle effects each time the base class reports a harmful hit. A
 * limb without a sprite renderer gets none, since the colour comes from its skin. The first effect
 * turns with the touching object, and a bullet adds a second one turned along the impact velocity.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Floppets;
using Arenix.Samples.RagdollKit.Weapons;

namespace Arenix.Samples.RagdollKit.Splats;

/// <summary>Sprays paint of a limb's own colour where a weapon hits it. Each template is a particle system, built once.</summary>
internal sealed class ColorSplatSystem(Template splatTemplate, Template hitTemplate) : AWeaponHitSystem
{
    private ParticleSystem? _splat;
    private ParticleSystem? _hit;

    protected override void OnHit(Floppet body, RagdollLimb limb, IWeapon weapon, Collision collision)
    {
        if (limb.SceneObject.Find<SpriteRenderer>() is not { } skin)
        {
            return;
        }

        // Spawned at the first hit and kept, so a later hit moves and restarts the same effect
        // instead of adding another.
        _splat ??= Scenes.Spawn(splatTemplate).Get<ParticleSystem>();
        Play(_splat, skin.Color, collision.Point, collision.Other.Transform.Rotation);
        if (weapon.GetWeaponType() == WeaponType.Bullet)
        {
            _hit ??= Scenes.Spawn(hitTemplate).Get<ParticleSystem>();
            Play(_hit, skin.Color, collision.Point, collision.RelativeVelocity.Angle());
        }
    }

    private static void Play(ParticleSystem effect, Color color, Vector2 point, float rotation)
    {
        effect.StartColor = color;
        effect.Transform.Position = point;
        effect.Transform.Rotation = rotation;
        effect.Play();
    }
}
