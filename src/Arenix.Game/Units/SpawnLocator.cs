using Arenix.Engine.Platform;
using Arenix.Game.Arena;

namespace Arenix.Game.Units;

/// <summary>
/// Chooses where units enter the arena. Each answer is none when the spawn map has no corners to choose between.
/// </summary>
internal sealed class SpawnLocator(SpawnMap map, SeededRandom random)
{
    private const int MostDraws = 200;
    private const float CompanionDistance = 7.5f;

    /// <summary>A random free point, at least the given distance from another point.</summary>
    public Vector2? GetSpawnPoint(Vector2 awayFrom, float minDistance)
    {
        if (map.SpawnMapList is not [_, ..] points)
        {
            return AnywhereBetweenCorners();
        }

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

    /// <summary>The free point closest to a partner that still leaves it room; the partner's own when there is none.</summary>
    public Vector2? GetNearestSpawnPoint(Vector2 partner) => map.SpawnMapList is [_, ..]
        ? map.FindSpawnPoint(partner, CompanionDistance)?.Position ?? partner
        : AnywhereBetweenCorners();

    public float DistanceToFarthestCorner(Vector2 point) => map.Area is { } area
        ? Vector2.Max(Vector2.Abs(area.Min - point), Vector2.Abs(area.Max - point)).Length()
        : 0f;

    private Vector2? AnywhereBetweenCorners() => map.Area?.PointAt(new Vector2(random.Value(), random.Value()));
}
