using Arenix.Engine.Mathematics;

namespace QModules.ProceduralPolygons;

/// <summary>One corner of a polygon, measured between its neighbours in a rectangle of a given size.</summary>
internal readonly struct CornerGeometry
{
    private const float StraightTolerance = 0.001f;

    private readonly float m_incomingLength;

    public CornerGeometry(IReadOnlyList<ShapeGenerator.Corner> corners, int index, Vector2 size)
    {
        int count = corners.Count;
        corner = corners[index % count];
        position = corner.GetPosition(size);
        Vector2 incoming = position - corners[(index + count - 1) % count].GetPosition(size);
        Vector2 outgoing = corners[(index + 1) % count].GetPosition(size) - position;

        m_incomingLength = incoming.Length();
        normal = (incoming.Normalized().Perpendicular() + outgoing.Normalized().Perpendicular()).Normalized();
        float lengths = m_incomingLength * outgoing.Length();
        halfAngle = lengths < 1e-15f ? 0f : MathF.Acos(Math.Clamp(-Vector2.Dot(incoming, outgoing) / lengths, -1f, 1f)) / 2f;

        float longestTangent = MathF.Min(m_incomingLength, outgoing.Length()) / 2f;
        float wanted = corner.isPercentValue ? corner.value * longestTangent : corner.value;
        bool isStraight = MathF.Abs(halfAngle - (MathF.PI / 2f)) <= StraightTolerance;
        tangent = isStraight ? 0f : MathF.Min(wanted, longestTangent);
    }

    public ShapeGenerator.Corner corner { get; }

    public Vector2 position { get; }

    /// <summary>The outward bisector.</summary>
    public Vector2 normal { get; }

    /// <summary>Half the interior angle, in radians.</summary>
    public float halfAngle { get; }

    /// <summary>How far from the corner its arc touches the edges.</summary>
    public float tangent { get; }

    public bool isRounded => tangent > 0f;

    /// <summary>Whether this arc begins where the one before it ends. On the long sides of a pill, two full arcs don't.</summary>
    public bool Continues(in CornerGeometry previous) =>
        isRounded && previous.isRounded && m_incomingLength - tangent - previous.tangent <= StraightTolerance;
}
