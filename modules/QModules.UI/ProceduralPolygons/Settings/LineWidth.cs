/*
 * Pairs a width with a side, limiting the width to the range of Lengths on the way in and leaving
 * a negative one until Validate.
 */
namespace QModules.ProceduralPolygons;

/// <summary>The width of a line or a fringe, and the side of its reference line that it lies on.</summary>
public record struct LineWidth
{
    private float m_width;
    private OutlinePosition m_position;

    public float width { readonly get => m_width; set => m_width = Bounded(value); }

    public OutlinePosition position { readonly get => m_position; set => m_position = value; }

    public static LineWidth WithoutLine() => Custom(0f, OutlinePosition.Center);

    public static LineWidth DefaultValues() => WithoutLine();

    public static LineWidth Custom(float width, OutlinePosition position) =>
        new() { m_width = Bounded(width), m_position = position };

    /// <summary>
    /// A width of -2 becomes 0. NaN would pass through Max, but Bounded has already replaced it.
    /// </summary>
    public void Validate() => m_width = MathF.Max(m_width, 0f);

    /// <summary>
    /// Widths are compared exactly, so the exact hash below agrees with this.
    /// </summary>
    public readonly bool Equals(LineWidth other) => m_width == other.m_width && m_position == other.m_position;

    public override readonly int GetHashCode() => m_width.GetHashCode() ^ (int)m_position;

    private static float Bounded(float value) => Lengths.Clamp(value, nameof(LineWidth), nameof(width));
}
