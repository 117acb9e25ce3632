using Arenix.Game.Arena;
using Arenix.Game.Movement;
using AStarLib;

namespace Arenix.Playtest.Bot;

/// <summary>Turns "go there" into keys: around the platforms, and with a rest when the jetpack is empty.</summary>
internal sealed class Navigator(SpawnMap map)
{
    private const float EmptyTank = 0.12f;
    private const float RefilledTank = 0.7f;
    private const float CloseEnough = 1f;

    // Far enough ahead that the unit hasn't passed it by the time the bot's hands react.
    private const int CellsAhead = 2;

    private readonly AStar _search = new() { gridMap = map.GridMap, heuristicType = AStar.HEURISTIC_METHODS.BALANCE_G_H };
    private bool _isRefuelling;

    public Vector2 KeysToward(PhysicsMovementBehaviour body, Vector2 destination)
    {
        Vector2 way = NextWaypoint(body.Transform.Position, destination) - body.Transform.Position;
        return WithinFuel(body, new Vector2(KeyFor(way.X), KeyFor(way.Y)));
    }

    /// <summary>Lets go of the up key while the tank refills.</summary>
    public Vector2 WithinFuel(PhysicsMovementBehaviour body, Vector2 keys)
    {
        _isRefuelling = body.EnergyValue < (_isRefuelling ? RefilledTank : EmptyTank);
        return _isRefuelling ? keys with { Y = MathF.Min(keys.Y, 0f) } : keys;
    }

    private static float KeyFor(float distance) => MathF.Abs(distance) < CloseEnough ? 0f : MathF.Sign(distance);

    private Vector2 NextWaypoint(Vector2 from, Vector2 to)
    {
        if (map.FindSpawnPoint(from) is not { } start || map.FindSpawnPoint(to) is not { } end)
        {
            return to;
        }

        (_search.startIndex.i, _search.startIndex.j, _search.endIndex.i, _search.endIndex.j) = (start.IndexX, start.IndexY, end.IndexX, end.IndexY);
        if (!_search.FindPath() || _search.pathNodes.Count <= CellsAhead)
        {
            return to;
        }

        Vector2 ahead = PositionOf(_search.pathNodes[CellsAhead]);
        return Eyes.HasClearShot(from, ahead) ? ahead : PositionOf(_search.pathNodes[1]);
    }

    private Vector2 PositionOf(Node node) => map.FindSpawnPoint(node.nodeIndex.i, node.nodeIndex.j)!.Position;
}
