/*
 * Works out which movement keys bring a body to a destination. KeysToward aims straight for it if
 * the body fits through, or else for a point on a route over the map's free cells. The keys from
 * that are then overruled by a hop over an obstacle, by a sidestep when the body is stuck, and
 * last by the fuel limit. Refuelling and headway are remembered from call to call, so an instance
 * should steer one body and be asked once a glance.
 */
using Arenix.Content.Templates.Battle;
using Arenix.Engine.Physics;
using Arenix.Engine.Platform;
using Arenix.Game.Arena;
using Arenix.Game.Movement;

namespace Arenix.Playtest.Bot;

/// <summary>Turns "go there" into keys: around the platforms, and with a rest when the jetpack is empty.</summary>
internal sealed class Navigator(SpawnMap map, SeededRandom random, Reflexes reflexes)
{
    private const float EmptyTank = 0.11f;
    private const float RefilledTank = 0.9f;
    private const float CloseEnough = 0.8f;
    private const float Stride = 3f;
    private const int CellsInView = 4;

    // Keeps the ground that the unit stands on from counting as in its way.
    private const float Slack = 0.1f;

    private const float LeastHeadway = 1.5f;
    private const int GlancesUntilStuck = 15;
    private const int GlancesOfSidestep = 5;

    private static readonly (int X, int Y)[] Steps = [(0, 1), (1, 0), (-1, 0), (0, -1)];

    /// <summary>
    /// One slot is enough, as Fits only asks whether anything was hit.
    /// </summary>
    private readonly CastHit[] _hits = new CastHit[1];
    private bool _isRefuelling;
    private Vector2 _lastHeadway;
    private int _glancesWithoutHeadway;
    private Vector2 _sidestep;

    public Vector2 KeysToward(PhysicsMovementBehaviour body, Vector2 destination)
    {
        CapsuleCollider capsule = body.SceneObject.Get<CapsuleCollider>();
        Vector2 here = body.Transform.Position;
        // Measured from where the body will be shortly, not from where it is, so that keys are let
        // go before it overshoots.
        Vector2 way = NextWaypoint(capsule, destination) - Eyes.Foresee(body.SceneObject, reflexes.Foresight);
        var keys = new Vector2(KeyFor(way.X), KeyFor(way.Y));
        // Presses up when terrain blocks the next stride sideways, unless the waypoint lies a
        // stride or more below.
        bool hops = keys.X != 0f && way.Y > -Stride && !Fits(capsule, here + new Vector2(keys.X * Stride, 0f));
        // Fuel comes last, so that neither a hop nor a sidestep can hold the up key on an empty
        // tank.
        return WithinFuel(body, SidestepIfStuck(here) ?? (hops ? keys with { Y = 1f } : keys));
    }

    /// <summary>Lets go of the up key while the tank refills.</summary>
    public Vector2 WithinFuel(PhysicsMovementBehaviour body, Vector2 keys)
    {
        // Two thresholds keep the key from flickering. Refuelling starts below 0.11 and lasts
        // until 0.9: at 0.5 a tank that is filling goes on filling, while one in use stays in use.
        _isRefuelling = body.EnergyValue < (_isRefuelling ? RefilledTank : EmptyTank);
        return _isRefuelling ? keys with { Y = MathF.Min(keys.Y, 0f) } : keys;
    }

    /// <summary>
    /// The dead zone stops the body from jittering about its goal: 0.5 gives 0, and -2 gives -1.
    /// </summary>
    private static float KeyFor(float distance) => MathF.Abs(distance) < CloseEnough ? 0f : MathF.Sign(distance);

    private Vector2? SidestepIfStuck(Vector2 here)
    {
        // Without headway, calls 1 to 15 return null, calls 16 to 20 return the sidestep, and call
        // 21 starts the count again with a new direction. Moving more than 1.5 from the last mark
        // restarts it at once.
        bool hasSidestepped = _glancesWithoutHeadway >= GlancesUntilStuck + GlancesOfSidestep;
        if (hasSidestepped || Vector2.Distance(here, _lastHeadway) > LeastHeadway)
        {
            (_lastHeadway, _glancesWithoutHeadway) = (here, 0);
            _sidestep = new Vector2(random.Passes(0.5f) ? 1f : -1f, random.Between(0, 1));
        }

        return ++_glancesWithoutHeadway > GlancesUntilStuck ? _sidestep : null;
    }

    /// <summary>The farthest of the route's next few points that the unit can reach in a straight line.</summary>
    private Vector2 NextWaypoint(CapsuleCollider capsule, Vector2 destination)
    {
        if (Fits(capsule, destination))
        {
            return destination;
        }

        Vector2 here = capsule.Transform.Position;
        // Points within a stride are skipped, as the unit is practically there. Route is lazy, so
        // only the points needed here are walked.
        List<Vector2> ahead =
            [.. Route(here, destination).SkipWhile(point => Vector2.Distance(here, point) < Stride).Take(CellsInView)];
        // If none of the points can be reached in a straight line, the nearest one ahead still
        // gives a direction. If the route has none left, the destination itself does.
        return ahead.LastOrDefault(point => Fits(capsule, point), ahead.FirstOrDefault(destination));
    }

    private bool Fits(CapsuleCollider capsule, Vector2 destination)
    {
        Vector2 way = destination - capsule.Transform.Position;
        Vector2 center = capsule.Transform.Position + capsule.Offset;
        var toEnd = new Vector2(0f, (capsule.Size.Y - capsule.Size.X) / 2f);
        // Sweeps three circles for the capsule: its lower end, middle and upper end. For one 1
        // wide and 2 high they sit at -0.5, 0 and 0.5, each with a radius of 0.5 - 0.1 = 0.4.
        return Array.TrueForAll([center - toEnd, center, center + toEnd], from => Runtime.Current.Physics.CircleCast(
            from, (capsule.Size.X / 2f) - Slack, way, way.Length(), BattleLayers.TerrainMask, _hits) == 0);
    }

    /// <summary>A shortest way over the map's free points. It cuts no corner: keys are too coarse for that.</summary>
    private IEnumerable<Vector2> Route(Vector2 from, Vector2 to)
    {
        SpawnPoint end = PointNear(to);
        // Maps each point to the next one on the way to the end, and marks it as visited. The
        // search starts at the destination, so the links already run the right way for the walk
        // below.
        Dictionary<SpawnPoint, SpawnPoint?> onward = new() { [end] = null };
        for (Queue<SpawnPoint> open = new([end]); open.TryDequeue(out SpawnPoint? point);)
        {
            foreach ((int x, int y) in Steps)
            {
                if (map.FindSpawnPoint(point.IndexX + x, point.IndexY + y) is { IsBusy: false } beside
                    && onward.TryAdd(beside, point))
                {
                    open.Enqueue(beside);
                }
            }
        }

        // The end maps to null, which stops the walk. A start that the search never reached has no
        // entry, so its own point is the only one returned.
        for (SpawnPoint? point = PointNear(from); point is not null; point = onward.GetValueOrDefault(point))
        {
            yield return point.Position;
        }
    }

    // The very nearest may lie on the other side of a piece of cover.
    private SpawnPoint PointNear(Vector2 place) => map.SpawnMapList!
        .Where(point => !point.IsBusy)
        .OrderBy(point => Vector2.DistanceSquared(point.Position, place))
        .FirstOrDefault(point => Eyes.HasClearShot(point.Position, place), map.FindSpawnPoint(place)!);
}
