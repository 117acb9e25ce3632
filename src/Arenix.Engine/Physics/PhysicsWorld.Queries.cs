using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Physics;

// Queries see triggers too, and whatever code has moved so far. Results come nearest first, and at equal distance the
// older collider first; a buffer that is too small gets the nearest. A direction may have any length.
public sealed partial class PhysicsWorld
{
    private readonly CastHit[] _lentHits = new CastHit[128];
    private readonly Collider[] _lentColliders = new Collider[512];

    // Every hit of the query under way, in no order. A crowd puts a hundred colliders on one ray, which one sort orders
    // far faster than inserting each hit in its place.
    private CastHit[] _found = new CastHit[128];

    /// <summary>Finds the first collider along a ray. One that the ray starts in is hit at distance 0.</summary>
    public bool Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask mask, out CastHit hit)
    {
        hit = default;
        return RaycastAll(origin, direction, distance, mask, new Span<CastHit>(ref hit)) > 0;
    }

    /// <summary>Finds every collider along a ray, once each, and answers how many hits it wrote.</summary>
    public int RaycastAll(Vector2 origin, Vector2 direction, float distance, LayerMask mask, Span<CastHit> hits) =>
        CircleCast(origin, 0f, direction, distance, mask, hits);

    /// <summary>Finds every collider that a moving circle meets, and answers how many hits it wrote.</summary>
    public int CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask, Span<CastHit> hits)
    {
        long start = Profiler.Begin();
        CatchUpWithTransforms();
        direction = direction.Normalized();
        var sweep = new Sweep(origin, radius, direction, direction == Vector2.Zero ? 0f : MathF.Max(distance, 0f));
        List<Collider> near = Index.Near(sweep, mask);
        Span<CastHit> found = Found(near.Count);
        int count = 0;
        foreach (Collider collider in near)
        {
            if (collider.WorldShape.Cast(sweep, collider, out CastHit hit))
            {
                found[count++] = hit;
            }
        }

        count = KeepNearest(found[..count], hits);
        Profiler.EndQuery(start);
        return count;
    }

    /// <summary>
    /// Finds the colliders within a radius of a point, by the distance of their outlines, and answers how many it wrote.
    /// </summary>
    public int OverlapCircle(Vector2 center, float radius, LayerMask mask, Span<Collider> colliders)
    {
        long start = Profiler.Begin();
        CatchUpWithTransforms();
        List<Collider> near = Index.Near(new Sweep(center, radius), mask);
        Span<CastHit> found = Found(near.Count);
        int count = 0;
        foreach (Collider collider in near)
        {
            float distance = collider.WorldShape.DistanceTo(center);
            if (distance <= radius)
            {
                found[count++] = new CastHit { Collider = collider, Distance = distance };
            }
        }

        found[..count].Sort(NearestFirst);
        count = Math.Min(count, colliders.Length);
        for (int i = 0; i < count; i++)
        {
            colliders[i] = found[i].Collider;
        }

        Profiler.EndQuery(start);
        return count;
    }

    /// <summary>The hits in a buffer of the world's, which the next cast without a buffer overwrites.</summary>
    public ReadOnlySpan<CastHit> RaycastAll(Vector2 origin, Vector2 direction, float distance, LayerMask mask) =>
        CircleCast(origin, 0f, direction, distance, mask);

    /// <inheritdoc cref="RaycastAll(Vector2, Vector2, float, LayerMask)"/>
    public ReadOnlySpan<CastHit> CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask mask) =>
        _lentHits.AsSpan(0, CircleCast(origin, radius, direction, distance, mask, _lentHits));

    /// <summary>The colliders in a buffer of the world's, which the next overlap without a buffer overwrites.</summary>
    public ReadOnlySpan<Collider> OverlapCircle(Vector2 center, float radius, LayerMask mask) =>
        _lentColliders.AsSpan(0, OverlapCircle(center, radius, mask, _lentColliders));

    /// <summary>Sorts the hits, nearest first and the older collider first at equal distance, and copies what fits.</summary>
    private static int KeepNearest(Span<CastHit> found, Span<CastHit> hits)
    {
        found.Sort(NearestFirst);
        int count = Math.Min(found.Length, hits.Length);
        found[..count].CopyTo(hits);
        return count;
    }

    // A delegate, as a comparer would be boxed and wrapped anew by every sort.
    private static int NearestFirst(CastHit a, CastHit b)
    {
        int byDistance = a.Distance.CompareTo(b.Distance);
        return byDistance != 0 ? byDistance : a.Collider.InstanceId.CompareTo(b.Collider.InstanceId);
    }

    private Span<CastHit> Found(int most)
    {
        if (_found.Length < most)
        {
            _found = new CastHit[Math.Max(most, 2 * _found.Length)];
        }

        return _found;
    }

    /// <summary>One collider left in a buffer would keep its whole scene in memory.</summary>
    private void ForgetQueries()
    {
        Index.ForgetLastSearch();
        Array.Clear(_lentHits);
        Array.Clear(_lentColliders);
        Array.Clear(_found);
    }
}
