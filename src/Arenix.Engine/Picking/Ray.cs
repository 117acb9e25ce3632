namespace Arenix.Engine.Picking;

/// <summary>A half-line in the world, with depth as the third coordinate.</summary>
/// <param name="Origin">Where it begins.</param>
/// <param name="Direction">Of length 1.</param>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 PointAt(float distance) => Origin + (Direction * distance);
}
