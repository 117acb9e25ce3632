/*
 * Builds the healing effect as a hidden child of the unit's root and returns it, so that its
 * receiver can switch it on and off as one object.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;

namespace Arenix.Content.Templates.Battle.Suits;

/// <summary>The crosses that rise from a unit while it heals.</summary>
internal static class Regeneration
{
    public static SceneObject AddTo(SceneObject root)
    {
        // At 5 a second and 0.9 seconds of life, four or five crosses show at once. Local space
        // carries them along with a moving unit.
        var crosses = new ParticleSettings
        {
            Sprites = [Runtime.Current.Sprites["effects/plus"]],
            IsLooping = true,
            IsLocalSpace = true,
            Rate = 5f,
            Lifetime = 0.9f,
            Size = (0.45f, 0.7f),
            SizeOverLife = [0.3f, 1f, 1f, 0.8f],
            ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0f)],
            Speed = (1.5f, 2.2f),
            Direction = 90f,
            Spread = 0f,
            SpawnRadius = 1.4f,
            StartColor = Palette.Health,
        };
        SceneObject effect = root.AddChild("Regeneration", Rig.AtHeight(1.6f)).Deactivated();
        effect.Add(new ParticleSystem(crosses) { SortingOrder = WorldOrder.Effects });
        return effect;
    }
}
