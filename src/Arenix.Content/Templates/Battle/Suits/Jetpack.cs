/*
 * Builds a jetpack's three looping emitters once, when the suit is put together, and hangs them on
 * the torso object it is given. They derive from one settings record, so a change to the base
 * flame reaches the others unless they override it. None plays on being enabled; the unit's
 * movement component receives both arrays.
 */
using Arenix.Engine.Graphics;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>
/// What comes out of a jetpack's nozzle: a pilot flame in the air, and a long flame with embers while it pushes.
/// </summary>
internal sealed class Jetpack
{
    private static readonly Vector2 Nozzle = new(-0.75f, 0f);
    private static readonly Color Fire = Color.FromRgb(0xFF8A2B);

    public Jetpack(SceneObject torso, Outfit outfit)
    {
        var flame = new ParticleSettings
        {
            Sprites = [Runtime.Current.Sprites["effects/flame"]],
            IsGlow = true,
            IsLooping = true,
            IsLocalSpace = true,
            PlayOnEnable = false,
            Rate = 40f,
            Lifetime = 0.09f,
            Size = (0.4f, 0.55f),
            Rotation = (-4f, 4f),
            StartColor = Color.FromRgb(0xFFE9A8),
        };
        // World space leaves the embers where they were shed while the unit flies on.
        ParticleSettings embers = flame with
        {
            Sprites = [Runtime.Current.Sprites["effects/glow"]],
            IsLocalSpace = false,
            Lifetime = (0.25f, 0.45f),
            Size = (0.5f, 1f),
            SizeOverLife = [1f, 0.2f],
            Speed = (7f, 12f),
            Direction = -90f,
            Spread = 24f,
            Drag = 3f,
            StartColor = Fire,
        };

        Idling = [Emit("Pilot flame", flame)];
        Thrusting = [Emit("Flame", flame with { Size = (0.9f, 1.25f), StartColor = Fire }), Emit("Embers", embers)];

        // One order below the outfit's own, so the fire lies behind the pieces that Skin draws.
        ParticleSystem Emit(string name, ParticleSettings settings) =>
            torso.AddChild(name, Nozzle).Add(new ParticleSystem(settings) { SortingOrder = outfit.SortingOrder - 1 });
    }

    public ParticleSystem[] Idling { get; }

    public ParticleSystem[] Thrusting { get; }
}
