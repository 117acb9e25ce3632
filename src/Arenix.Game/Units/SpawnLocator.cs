using Arenix.Engine.Platform;
using Arenix.Game.Arena;

namespace Arenix.Game.Units;

/// <summary>Chooses where units enter the arena.</summary>
/// <param name="map">The points to choose from.</param>
/// <param name="random">The battle's draws.</param>
/// <param name="playerSpawnPoint">Where players enter when the map has no corners.</param>
/// <param name="aiRobotSpawnPoint">Where all others enter then.</param>
internal sealed class SpawnLocator(SpawnMap map, SeededRandom random, Transform playerSpawnPoint, Transform aiRobotSpawnPoint)
{
    private const int MostDraws = 200;
    private const float CompanionDistance = 7.5f;
    private const float OpponentShareOfArena = 0.75f;
    private const float OpponentDistanceWithoutPlayer = 45f;

    public Vector2 Anywhere() => GetSpawnPoint(player: null, minDistance: 0f) ?? playerSpawnPoint.Position;

    public Vector2 AwayFrom(PlayerBehaviour? player, float minDistance) =>
        GetSpawnPoint(player, minDistance) ?? aiRobotSpawnPoint.Position;

    /// <summary>Most of the arena away from the player's unit, for a simulated opponent.</summary>
    public Vector2 AcrossFrom(PlayerBehaviour? player)
    {
        float minDistance = player.Exists()
            ? OpponentShareOfArena * DistanceToFarthestCorner(player.Transform.Position)
            : OpponentDistanceWithoutPlayer;
        return GetSpawnPoint(player, minDistance) ?? playerSpawnPoint.Position;
    }

    /// <summary>The free point closest to a partner that still leaves it room; the partner's own when there is none.</summary>
    public Vector2 GetNearestSpawnPoint(Vector2 partner) => map.SpawnMapList is [_, ..]
        ? map.FindSpawnPoint(partner, CompanionDistance)?.Position ?? partner
        : AnywhereBetweenCorners() ?? aiRobotSpawnPoint.Position;

    /// <summary>A random free point that is far enough from the player's unit, or failing that the farthest one.</summary>
    private Vector2? GetSpawnPoint(PlayerBehaviour? player, float minDistance)
    {
        if (map.SpawnMapList is not [_, ..] points)
        {
            return AnywhereBetweenCorners();
        }

        Vector2 awayFrom = player.Exists() ? player.Transform.Position : playerSpawnPoint.Position;
        for (int i = 0; i < MostDraws; i++)
        {
            SpawnPoint point = random.Pick(points);
            if (!point.IsBusy && Vector2.Distance(point.Position, awayFrom) >= minDistance)
            {
                return point.Position;
            }
        }

        return points.Where(point => !point.IsBusy).MaxBy(point => Vector2.Distance(point.Position, awayFrom))?.Position;
    }

    private float DistanceToFarthestCorner(Vector2 point) => map.Area is { } area
        ? Vector2.Max(Vector2.Abs(area.Min - point), Vector2.Abs(area.Max - point)).Length()
        : 0f;

    private Vector2? AnywhereBetweenCorners() => map.Area?.PointAt(new Vector2(random.Value(), random.Value()));
}
