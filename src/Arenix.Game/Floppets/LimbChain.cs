namespace Arenix.Game.Floppets;

/// <summary>
/// Bends a chain of points of fixed distances toward a target, by reaching backward and forward in turn (FABRIK).
/// </summary>
internal static class LimbChain
{
    /// <param name="points">From the root, which stays where it is, to the tip.</param>
    /// <param name="lengths">The distance from each point to the next.</param>
    /// <param name="target">What the tip reaches for.</param>
    /// <param name="iterations">How many times to reach back and forth.</param>
    public static void Solve(Span<Vector2> points, ReadOnlySpan<float> lengths, Vector2 target, int iterations)
    {
        if (Vector2.Distance(points[0], target) >= TotalOf(lengths))
        {
            Straighten(points, lengths, (target - points[0]).Normalized());
            return;
        }

        for (int pass = 0; pass < iterations; pass++)
        {
            points[^1] = target;
            for (int i = points.Length - 2; i >= 1; i--)
            {
                points[i] = Toward(points[i + 1], points[i], lengths[i]);
            }

            for (int i = 0; i < lengths.Length; i++)
            {
                points[i + 1] = Toward(points[i], points[i + 1], lengths[i]);
            }
        }
    }

    public static float TotalOf(ReadOnlySpan<float> lengths)
    {
        float total = 0f;
        foreach (float length in lengths)
        {
            total += length;
        }

        return total;
    }

    private static void Straighten(Span<Vector2> points, ReadOnlySpan<float> lengths, Vector2 direction)
    {
        for (int i = 0; i < lengths.Length; i++)
        {
            points[i + 1] = points[i] + (direction * lengths[i]);
        }
    }

    private static Vector2 Toward(Vector2 from, Vector2 to, float distance) => from + ((to - from).Normalized() * distance);
}
