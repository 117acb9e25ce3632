/*
 * Makes the settings of single particle layers, which EffectPools combines into blasts, later ones
 * drawn over earlier ones. The settings are made once, when the pools are added, and the blasts of
 * a pool share them; the sprites must be available at that time. A pair of numbers is a range.
 * Lifetimes have to stay within the second after which a blast is removed.
 */
using Arenix.Engine.Graphics;

namespace Arenix.Content.Templates.Battle.Effects;

/// <summary>The layers that blasts are made of. Each is sized for a blast of some radius, in world units.</summary>
internal static class Particles
{
    /// <summary>
    /// White, so that a layer which ends in it loses its alpha and keeps its hue.
    /// </summary>
    private static readonly Color Gone = Color.White.WithAlpha(0f);

    private static SpriteLibrary Sprites => Runtime.Current.Sprites;

    /// <summary>
    /// The size is a diameter, and the curve reaches 1 in the middle of the life, so a flash of
    /// radius 2.5 is 5 wide at its peak.
    /// </summary>
    public static ParticleSettings Flash(float radius, Color color) => new()
    {
        Sprites = [Sprites["effects/flash"]],
        IsGlow = true,
        Burst = 1,
        Lifetime = 0.18f,
        Size = radius * 2f,
        Rotation = (0f, 90f),
        StartColor = Color.Lerp(color, Color.White, 0.5f),
        SizeOverLife = [0.6f, 1f, 0.7f],
        ColorOverLife = [Color.White, Color.White, Gone],
    };

    /// <summary>A shock wave that ends at the radius.</summary>
    public static ParticleSettings Ring(float radius, Color color, float seconds) => new()
    {
        Sprites = [Sprites["effects/ring"]],
        IsGlow = true,
        Burst = 1,
        Lifetime = seconds,
        Size = radius * 2f,
        StartColor = color,
        SizeOverLife = [0.15f, 0.65f, 0.9f, 1f],
        ColorOverLife = [Color.White, Color.White, Gone],
    };

    /// <summary>
    /// Speed, spawn area and size all grow with the radius, so the fire keeps its proportions at
    /// any scale. Radius 2.4 gives speeds from 2.88 to 7.68. It takes no colour from the caller, as
    /// its own run from pale yellow to dark red.
    /// </summary>
    public static ParticleSettings Fire(float radius, int count, float seconds) => new()
    {
        Sprites = [Sprites["effects/fireball"]],
        Burst = count,
        Lifetime = (seconds * 0.7f, seconds),
        SpawnRadius = radius * 0.15f,
        Speed = (radius * 1.2f, radius * 3.2f),
        Drag = 7f,
        Gravity = -8f,
        Size = (radius * 0.55f, radius * 0.85f),
        Rotation = (0f, 360f),
        Spin = (-90f, 90f),
        SizeOverLife = [0.5f, 1f, 0.85f, 0.3f],
        ColorOverLife =
            [Color.FromRgb(0xFFF6C8), Color.FromRgb(0xFFC83D), Color.FromRgb(0xFF6A3A), Color.FromRgb(0x8A2A48, 0.3f)],
    };

    /// <summary>
    /// The radius changes only the speed, 5.25 to 10.5 for a radius of 1.5, while the sparks stay
    /// the same size. The seconds are the longest life, and the shortest is 0.6 of them.
    /// </summary>
    public static ParticleSettings Sparks(float radius, Color color, int count, float seconds) => new()
    {
        Sprites = [Sprites["effects/spark"]],
        IsGlow = true,
        Burst = count,
        Lifetime = (seconds * 0.6f, seconds),
        Speed = (radius * 3.5f, radius * 7f),
        Drag = 5f,
        Gravity = 14f,
        Size = (0.5f, 0.9f),
        Stretch = 0.035f,
        StartColor = color,
        ColorOverLife = [Color.White, Color.White, Gone],
    };

    /// <summary>
    /// The speed has a fixed part, so that small blasts still throw their pieces: radius 2 gives 7
    /// to 13, and radius 9 gives 14 to 27.
    /// </summary>
    public static ParticleSettings Debris(float radius, int count) => new()
    {
        Sprites = [Sprites["effects/debris_a"], Sprites["effects/debris_b"], Sprites["effects/debris_c"]],
        Burst = count,
        Lifetime = (0.55f, 0.85f),
        Direction = 90f,
        Spread = 220f,
        Speed = (5f + radius, 9f + (radius * 2f)),
        Drag = 1f,
        Gravity = 32f,
        Size = (0.45f, 0.8f),
        Rotation = (0f, 360f),
        Spin = (-540f, 540f),
        StartColor = Color.FromRgb(0xB9C4F0),
        ColorOverLife = [Color.White, Color.White, Color.White, Gone],
    };

    /// <summary>
    /// The longest life, 0.95 seconds, is just short of the blast's removal, so there is hardly
    /// room to lengthen it. It doesn't depend on the radius.
    /// </summary>
    public static ParticleSettings Smoke(float radius, int count) => new()
    {
        Sprites = [Sprites["effects/smoke"]],
        Burst = count,
        Lifetime = (0.65f, 0.95f),
        SpawnRadius = radius * 0.25f,
        Speed = (radius * 0.8f, radius * 1.8f),
        Drag = 4f,
        Gravity = -6f,
        Size = (radius * 0.45f, radius * 0.7f),
        Rotation = (0f, 360f),
        Spin = (-50f, 50f),
        StartColor = Color.FromRgb(0x59608F, 0.75f),
        SizeOverLife = [0.4f, 0.9f, 1f],
        ColorOverLife = [Color.White, Color.White, Gone],
    };

    /// <summary>
    /// Starts from a flash and replaces only what differs, so the glow, size, colours and curves
    /// follow any change made to Flash.
    /// </summary>
    public static ParticleSettings Arcs(float radius, Color color) => Flash(radius, color) with
    {
        Sprites = [Sprites["effects/lightning"]],
        Burst = 2,
        Lifetime = (0.14f, 0.24f),
        Rotation = (0f, 360f),
    };
}
