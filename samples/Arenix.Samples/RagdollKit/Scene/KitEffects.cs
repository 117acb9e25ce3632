/*
 * Builds particle objects that differ in their settings and share the setup in NewEffect. The
 * spray also leaves lasting paint: ColorSplatParticles creates a Splat where a particle lands.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Samples.RagdollKit.Splats;
using static Arenix.Samples.RagdollKit.Scene.KitParts;

namespace Arenix.Samples.RagdollKit.Scene;

/// <summary>The templates of the scene's particle effects, which wait to be played.</summary>
internal static class KitEffects
{
    /// <summary>
    /// Particles collide with the room's layer alone, so they leave no paint on the lift, the crate
    /// or bodies. The splats go under the given parent and so don't depend on the spray's own
    /// object to stay.
    /// </summary>
    public static SceneObject Spray(SceneObject splatParent) => NewEffect("Spray", new ParticleSettings
    {
        Sprites = [Sprite("effects/splat_a"), Sprite("effects/splat_b")],
        Burst = 10,
        Lifetime = 3f,
        Speed = (2f, 13f),
        Size = (0.3f, 0.6f),
        Spread = 150f,
        Gravity = 25f,
        ColorOverLife = [Color.White],
        CollidesWith = LayerMask.Of(KitLayers.Room),
    }).With(new ColorSplatParticles(Splat, splatParent));

    public static SceneObject Sparks() => NewEffect("Sparks", new ParticleSettings
    {
        Sprites = [Sprite("effects/spark")],
        IsGlow = true,
        Burst = 14,
        Lifetime = (0.2f, 0.4f),
        Speed = (8f, 26f),
        Spread = 40f,
        Drag = 4f,
        Stretch = 0.05f,
    });

    public static SceneObject Blast() => NewEffect("Blast", new ParticleSettings
    {
        Sprites = [Sprite("effects/fireball")],
        IsGlow = true,
        StartColor = Color.FromRgb(0xFF9A3D),
        Burst = 16,
        Lifetime = (0.25f, 0.5f),
        Speed = (4f, 16f),
        Size = (1f, 2f),
        Rotation = (0f, 360f),
        Direction = 90f,
        Spread = 130f,
        Drag = 5f,
    });

    /// <summary>
    /// The renderer starts without a sprite because ColorSplat picks one when it starts. ColorSplat
    /// also multiplies the scale by 0.5 to 1.5, so a blot ends up between 0.375 and 1.125.
    /// </summary>
    private static SceneObject Splat()
    {
        var splat = new SceneObject("Splat");
        splat.Transform.LocalScale = new Vector2(0.75f);
        return splat.With(new SpriteRenderer()).With(new ColorSplat(Sprite("effects/splat_a"), Sprite("effects/splat_b")));
    }

    /// <summary>
    /// Overrides whatever the settings say about playing at once. An effect stays still until
    /// something calls Play, as the blast pad does when its explosion fires.
    /// </summary>
    private static SceneObject NewEffect(string name, ParticleSettings settings) =>
        new SceneObject(name).With(new ParticleSystem(settings with { PlayOnEnable = false }) { SortingOrder = EffectsOrder });
}
