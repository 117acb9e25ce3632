using Arenix.Engine.Physics;
using Arenix.Game.Arena;

namespace Arenix.Game.AI;

/// <summary>
/// Gets a unit round the corners that its path cuts. The search takes diagonal steps past busy cells and a waypoint is left
/// early, so without this a unit would push against a piece of cover for good.
/// </summary>
internal sealed class Detour(CapsuleCollider body, SpawnMap map, PhysicsWorld physics)
{
    // Keeps the ground that the unit stands on from counting as in its way.
    private const float Slack = 0.1f;

    private readonly LayerMask _terrain = physics.Layers.Mask(LayerNames.Ground, LayerNames.Obstacle);
    private readonly CastHit[] _hits = new CastHit[1];

    /// <summary>
    /// The waypoint if the way to it is clear; or else a cell beside the step, or the one that the step starts from.
    /// </summary>
    public Vector2 Toward(SpawnPoint waypoint, SpawnPoint previous)
    {
        SpawnPoint way = InReach(waypoint)
            ?? InReach(map.FindSpawnPoint(waypoint.IndexX, previous.IndexY))
            ?? InReach(map.FindSpawnPoint(previous.IndexX, waypoint.IndexY))
            ?? previous;
        return way.Position;
    }

    private SpawnPoint? InReach(SpawnPoint? point) => point is { IsBusy: false } && IsClear(point.Position) ? point : null;

    private bool IsClear(Vector2 destination)
    {
        Vector2 way = destination - body.Transform.Position;
        Vector2 center = body.Transform.Position + body.Offset;
        var toEnd = new Vector2(0f, (body.Size.Y - body.Size.X) / 2f);
        return IsClear(center - toEnd, way) && IsClear(center + toEnd, way);
    }

    private bool IsClear(Vector2 from, Vector2 way) =>
        physics.CircleCast(from, (body.Size.X / 2f) - Slack, way, way.Length(), _terrain, _hits) == 0;
}
