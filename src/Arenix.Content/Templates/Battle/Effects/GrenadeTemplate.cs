/*
 * Builds one grenade for the pool that EffectPools registers: body, collider, behaviour and two
 * sprites on a single object. Its layer touches only terrain, so it passes through units. The
 * layers must be defined before Build runs, because it looks its own up by name.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Weapons;

namespace Arenix.Content.Templates.Battle.Effects;

/// <summary>A grenade that bounces off the terrain and blinks, so that whoever is near can get away.</summary>
internal static class GrenadeTemplate
{
    private const float Radius = 0.5f;
    private const float LookScale = 1.3f;

    public static SceneObject Build()
    {
        SpriteLibrary sprites = Runtime.Current.Sprites;
        var grenade = new SceneObject("Grenade") { Layer = BattleLayers.Layer(BattleLayers.Grenade) };
        grenade.Add(new RigidBody { Mass = 1f, GravityScale = 3f, LinearDamping = 0.3f, AngularDamping = 8f, IsFast = true });
        grenade.Add(new CircleCollider(Radius) { Bounciness = 0.35f, Friction = 1f });
        grenade.Add(new GrenadeBehaviour());

        Sprite shell = sprites["weapons/grenade"];
        // Only the look is enlarged; the collider keeps its own radius.
        grenade.Add(new SpriteRenderer(shell) { Size = shell.Size * LookScale, SortingOrder = WorldOrder.Projectiles + 1 });
        // Sorted one step behind the shell, so the glow shines around it without covering it.
        SpriteRenderer warning = grenade.Add(new SpriteRenderer(sprites["effects/glow"])
        {
            Size = new Vector2(4.5f),
            Color = Palette.Danger,
            IsGlow = true,
            SortingOrder = WorldOrder.Projectiles,
        });
        // One blink takes a quarter of a second, so the glow dims four times a second.
        grenade.Add(
            new ClipPlayer(new AnimationClip("blink", 0.25f, isLooping: true).Track(Channel.Alpha(warning), 1f, 0.25f, 1f)));
        return grenade;
    }
}
