namespace Arenix.Engine.Graphics;

/// <summary>A tint and how it meets what is behind it: covering it, or adding light to it as a glow does.</summary>
public readonly record struct Paint(Color Tint, bool IsGlow = false)
{
    public static implicit operator Paint(Color tint) => new(tint);

    /// <summary>
    /// With premultiplied alpha, a colour of alpha 0 adds; so glows need no blend state and no batch of their own.
    /// </summary>
    internal Color32 Premultiplied => new Color(Tint.R * Tint.A, Tint.G * Tint.A, Tint.B * Tint.A, IsGlow ? 0f : Tint.A);
}
