/*
 * Gives the recipes for particle layers that weapons and projectiles stack with AddParticles.
 * Flare and Sparks are single bursts that wait to be played, Trail and Smoke loop, and Streaming
 * turns a burst into a loop that starts by itself. Every call makes new settings, so a caller can
 * adjust its own with a with expression and leave the others as they are.
 */
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using static Arenix.Content.Templates.Battle.Weapons.WeaponParts;

namespace Arenix.Content.Templates.Battle.Weapons;

/// <summary>The particle layers that the weapons share.</summary>
internal static class WeaponParticles
{
    public static readonly Color Ice = Color.FromRgb(0xB9F1FF);

    /// <summary>One sprite that flares up and fades.</summary>
    public static ParticleSettings Flare(string sprite, Color color, float size, float seconds) => new()
    {
        Sprites = [Art(sprite)],
        IsGlow = true,
        PlayOnEnable = false,
        Duration = seconds,
        Burst = 1,
        Lifetime = seconds,
        Size = size,
        Rotation = (0f, 360f),
        StartColor = color,
        SizeOverLife = [0.6f, 1f, 1.05f],
    };

    /// <summary>
    /// The speed is the upper limit: 18 gives sparks between 9 and 18, which drag then slows. Pass
    /// a count of 0 when the result goes through Streaming, which drops the burst anyway.
    /// </summary>
    public static ParticleSettings Sparks(Color color, int count, float speed) => new()
    {
        Sprites = [Art("effects/spark")],
        IsGlow = true,
        PlayOnEnable = false,
        Duration = 0.4f,
        Burst = count,
        Lifetime = (0.2f, 0.4f),
        Speed = (speed * 0.5f, speed),
        Size = (0.7f, 1.2f),
        Drag = 4f,
        Stretch = 0.03f,
        StartColor = color,
    };

    /// <summary>Light that stays behind whatever moves.</summary>
    public static ParticleSettings Trail(Color color, float size, float seconds) => new()
    {
        Sprites = [Art("effects/glow")],
        IsGlow = true,
        IsLooping = true,
        Rate = 90f,
        Lifetime = seconds,
        Size = size,
        StartColor = color,
        SizeOverLife = [1f, 0.3f],
    };

    /// <summary>
    /// Keeps the trail's looping but grows where a trail shrinks, and doesn't glow, as smoke
    /// shouldn't give light. With 60 a second living 0.4 seconds, about 24 puffs show at once.
    /// </summary>
    public static ParticleSettings Smoke() => Trail(Palette.Quiet.WithAlpha(0.55f), 0.9f, 0.4f) with
    {
        Sprites = [Art("effects/smoke")],
        IsGlow = false,
        Rate = 60f,
        Speed = (0.5f, 2f),
        Rotation = (0f, 360f),
        SizeOverLife = [0.5f, 1.1f, 1.4f],
    };

    /// <summary>The same particles as a steady stream.</summary>
    public static ParticleSettings Streaming(this ParticleSettings settings, float rate) =>
        settings with { IsLooping = true, PlayOnEnable = true, Burst = 0, Rate = rate };
}
