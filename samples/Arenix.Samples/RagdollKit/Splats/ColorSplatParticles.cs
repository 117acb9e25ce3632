/*
 * Listens to the particle system on its own object from creation to destruction, and spawns a
 * splat at each reported hit.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;

namespace Arenix.Samples.RagdollKit.Splats;

/// <summary>Leaves a splat wherever a particle of the system on its object lands.</summary>
internal sealed class ColorSplatParticles(Template colorSplatTemplate, SceneObject? colorSplatParent = null) : Component
{
    private ParticleSystem _particleSystem = null!;

    protected override void OnCreate()
    {
        _particleSystem = SceneObject.Get<ParticleSystem>();
        _particleSystem.Collided += LeaveSplat;
    }

    protected override void OnDestroy() => _particleSystem.Collided -= LeaveSplat;

    /// <summary>
    /// The colour is read at the moment of landing, so a splat takes the start colour the system
    /// has then.
    /// </summary>
    private void LeaveSplat(CastHit hit) =>
        Scenes.Spawn(colorSplatTemplate, hit.Point, colorSplatParent).Get<SpriteRenderer>().Color = _particleSystem.StartColor;
}
