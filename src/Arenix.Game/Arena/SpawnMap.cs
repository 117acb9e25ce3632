using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;

namespace Arenix.Game.Arena;

/// <summary>The arena's occupancy grid, for spawning and path finding. It is sampled once, before any unit exists.</summary>
public sealed class SpawnMap(Transform? leftLowerPoint, Transform? rightUpperPoint, float spawnPointStep) : Component
{
    private const float ProbeDistance = 0.1f;

    private readonly float _spawnPointStep = spawnPointStep;
    private readonly CastHit[] _raycastHits = new CastHit[1];

    public Transform? LeftLowerPoint { get; } = leftLowerPoint;

    public Transform? RightUpperPoint { get; } = rightUpperPoint;

    public bool DrawGizmos { get; set; }

    /// <summary>Every point, column by column from the lower left; none without corners or a step.</summary>
    public List<SpawnPoint>? SpawnMapList { get; private set; }

    /// <summary>By column, then by row: true where a point is free.</summary>
    public List<List<bool>> GridMap { get; } = [];

    /// <summary>The rectangle between the corners, if both are there.</summary>
    public Rect? Area =>
        LeftLowerPoint.Exists() && RightUpperPoint.Exists() ? new Rect(LeftLowerPoint.Position, RightUpperPoint.Position) : null;

    /// <summary>
    /// The nearest free point that is at least <paramref name="minDistance"/> away. Of equals, the last in the list.
    /// </summary>
    public SpawnPoint? FindSpawnPoint(Vector2 targetPos, float minDistance = 0f)
    {
        if (SpawnMapList is null)
        {
            return null;
        }

        SpawnPoint? nearest = null;
        float nearestDistance = float.MaxValue;
        foreach (SpawnPoint point in SpawnMapList)
        {
            float distance = Vector2.Distance(point.Position, targetPos);
            if (!point.IsBusy && distance >= minDistance && distance <= nearestDistance)
            {
                (nearest, nearestDistance) = (point, distance);
            }
        }

        return nearest;
    }

    public SpawnPoint? FindSpawnPoint(int i, int j) =>
        i >= 0 && i < GridMap.Count && j >= 0 && j < GridMap[i].Count ? SpawnMapList![(i * GridMap[i].Count) + j] : null;

    protected override void OnCreate()
    {
        if (_spawnPointStep <= 0f || Area is not { } area)
        {
            return;
        }

        SpawnMapList = [];
        for (float x = area.Min.X; x <= area.Max.X; x += _spawnPointStep)
        {
            List<bool> column = [];
            for (float y = area.Min.Y; y <= area.Max.Y; y += _spawnPointStep)
            {
                var position = new Vector2(x, y);
                bool isBusy = Physics.CircleCast(
                    position, _spawnPointStep / 2f, Vector2.One, ProbeDistance, LayerMask.All, _raycastHits) > 0;
                SpawnMapList.Add(new SpawnPoint(GridMap.Count, column.Count, position, isBusy));
                column.Add(!isBusy);
            }

            GridMap.Add(column);
        }
    }

    protected override void OnDebugDraw()
    {
        if (!DrawGizmos || SpawnMapList is null)
        {
            return;
        }

        foreach (SpawnPoint point in SpawnMapList)
        {
            Runtime.Current.Rendering.Debug.Circle(point.Position, _spawnPointStep / 2f, point.IsBusy ? Color.Red : Color.Green);
        }
    }
}
