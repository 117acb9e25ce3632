/*
 * Builds a path point by point from start to end, each step chosen from the last point alone, with
 * no memory of earlier turns.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;

namespace Arenix.Game.AI;

/// <summary>
/// Feels its way toward a point with short rays, sidestepping obstacles. The controller uses the grid search instead.
/// </summary>
public static class Pathfinding
{
    private const int MostPoints = 25;
    private const float ArrivalDistance = 0.1f;
    private const float FeelerLength = 1f;

    public static List<Vector2> FindPath(Vector2 start, Vector2 end)
    {
        List<Vector2> path = [start];
        // The start counts too, so there are at most 24 steps, and the path may end short of its
        // goal.
        while (path.Count < MostPoints && Vector2.Distance(path[^1], end) > ArrivalDistance)
        {
            path.Add(path[^1] + StepFrom(path[^1], (end - path[^1]).Normalized()));
        }

        return path;
    }

    private static Vector2 StepFrom(Vector2 point, Vector2 heading)
    {
        PhysicsWorld physics = Runtime.Current.Physics;
        if (!physics.Raycast(point, heading, FeelerLength, physics.Layers.Mask(LayerNames.Obstacle), out _))
        {
            return heading / 2f;
        }

        Vector2 clockwise = -heading.Perpendicular();
        // Sidesteps a full unit, twice a free step. The other side is taken without a ray of its
        // own.
        return physics.Raycast(point, clockwise, FeelerLength, LayerMask.All, out _) ? -clockwise : clockwise;
    }
}
