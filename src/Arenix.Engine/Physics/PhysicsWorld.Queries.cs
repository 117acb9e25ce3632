using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Physics;

// Queries see triggers too, and whatever code has moved so far. Results come nearest first, and at equal distance the
// older collider first; a buffer that is too small gets the nearest. A direction may have any length.
public sealed partial class PhysicsWorld
{
    private readonly CastHit[] _lentHits = new CastHit[128];
    private readonly Collider[] _lentColliders = new Collider[512];
    private CastHit[] _overlaps = [];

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
        int count = 0;
        foreach (Collider collider in Index.Near(sweep, mask))
        {
            if (collider.WorldShape.Cast(sweep, collider, out CastHit hit))
            {
                count = InsertSorted(hit, hits, count);
            }
        }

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
        if (_overlaps.Length < colliders.Length)
        {
            _overlaps = new CastHit[colliders.Length];
        }

        int count = 0;
        foreach (Collider collider in Index.Near(new Sweep(center, radius), mask))
        {
            float distance = collider.WorldShape.DistanceTo(center);
            if (distance <= radius)
            {
                var hit = new CastHit { Collider = collider, Distance = distance };
                count = InsertSorted(hit, _overlaps.AsSpan(0, colliders.Length), count);
            }
        }

        for (int i = 0; i < count; i++)
        {
            (colliders[i], _overlaps[i]) = (_overlaps[i].Collider, default);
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

    private static int InsertSorted(in CastHit hit, Span<CastHit> hits, int count)
    {
        int place = count;
        while (place > 0 && Precedes(hit, hits[place - 1]))
        {
            place--;
        }

        if (place == hits.Length)
        {
            return count;
        }

        count = Math.Min(count + 1, hits.Length);
        hits[place..(count - 1)].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return count;
    }

    private static bool Precedes(in CastHit a, in CastHit b) =>
        a.Distance < b.Distance || (a.Distance == b.Distance && a.Collider.InstanceId < b.Collider.InstanceId);

    /// <summary>One collider left in a buffer would keep its whole scene in memory.</summary>
    private void ForgetQueries()
    {
        Index.ForgetLastSearch();
        Array.Clear(_lentHits);
        Array.Clear(_lentColliders);
    }
}
