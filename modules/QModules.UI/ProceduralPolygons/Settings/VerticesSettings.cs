/*
 * Sets how many segments CountSegments gives an arc: its length divided by the spacing, up to the
 * maximum. With the defaults of 10 and 32, an arc 157 long gets 16 segments and one 1000 long gets
 * 32.
 */
namespace QModules.ProceduralPolygons;

/// <summary>How finely a polygon's roundings are divided.</summary>
public record struct VerticesSettings
{
    private float m_unitsPerVertexInRounds;
    private int m_maxVerticesInRound;

    /// <summary>The wanted distance between the points of a rounding.</summary>
    public float unitsPerVertexInRounds
    {
        readonly get => m_unitsPerVertexInRounds;
        set => m_unitsPerVertexInRounds = Bounded(value);
    }

    /// <summary>The most segments that a rounding gets.</summary>
    public int maxVerticesInRound { readonly get => m_maxVerticesInRound; set => m_maxVerticesInRound = value; }

    public static VerticesSettings DefaultValues() => Custom(10f, 32);

    public static VerticesSettings Custom(float unitsPerVertexInRounds, int maxVerticesInRound) =>
        new() { m_unitsPerVertexInRounds = Bounded(unitsPerVertexInRounds), m_maxVerticesInRound = maxVerticesInRound };

    public void Validate()
    {
        // A spacing of 0 is allowed: the division by it isn't finite, and CountSegments then falls
        // back to its fewest segments.
        m_unitsPerVertexInRounds = MathF.Max(m_unitsPerVertexInRounds, 0f);
        // At least 1, because AddArc divides by the number of segments.
        m_maxVerticesInRound = Math.Max(m_maxVerticesInRound, 1);
    }

    public readonly bool Equals(VerticesSettings other) =>
        m_unitsPerVertexInRounds == other.m_unitsPerVertexInRounds && m_maxVerticesInRound == other.m_maxVerticesInRound;

    public override readonly int GetHashCode() => m_unitsPerVertexInRounds.GetHashCode() ^ m_maxVerticesInRound;

    private static float Bounded(float value) =>
        Lengths.Clamp(value, nameof(VerticesSettings), nameof(unitsPerVertexInRounds));
}
