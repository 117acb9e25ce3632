/*
 * Stores how a picture is tiled along a stroke, and limits the scale and offset whenever they are
 * set. There is no Validate here, so negative components within the range are kept. Two values are
 * equal when their flags match and their vectors are near each other, and the hash takes the
 * vectors through Hash to go with that.
 */
using static QModules.ProceduralPolygons.FieldComparison;

namespace QModules.ProceduralPolygons;

/// <summary>How a picture is laid along a polygon's stroke.</summary>
public record struct StrokeTilingSettings
{
    private bool m_hasTiling;
    private Vector2 m_scale;
    private Vector2 m_offset;
    private bool m_rotated;

    public bool hasTiling { readonly get => m_hasTiling; set => m_hasTiling = value; }

    public Vector2 scale { readonly get => m_scale; set => m_scale = Bounded(value, nameof(scale)); }

    public Vector2 offset { readonly get => m_offset; set => m_offset = Bounded(value, nameof(offset)); }

    public bool rotated { readonly get => m_rotated; set => m_rotated = value; }

    /// <summary>
    /// The scale is 1, not the zero of a plain default, so switching hasTiling on later starts from
    /// a usable scale.
    /// </summary>
    public static StrokeTilingSettings WithoutTiling() => new() { m_scale = Vector2.One };

    public static StrokeTilingSettings DefaultValues() => WithoutTiling();

    public static StrokeTilingSettings Custom(Vector2 scale, Vector2 offset, bool rotated) =>
        new()
        {
            m_hasTiling = true,
            m_scale = Bounded(scale, nameof(scale)),
            m_offset = Bounded(offset, nameof(offset)),
            m_rotated = rotated,
        };

    public readonly bool Equals(StrokeTilingSettings other) =>
        m_hasTiling == other.m_hasTiling && Near(m_scale, other.m_scale) && Near(m_offset, other.m_offset)
        && m_rotated == other.m_rotated;

    public override readonly int GetHashCode() =>
        m_hasTiling.GetHashCode() ^ Hash(m_scale) ^ Hash(m_offset) ^ m_rotated.GetHashCode();

    private static Vector2 Bounded(Vector2 value, string setting) =>
        Lengths.Clamp(value, nameof(StrokeTilingSettings), setting);
}
