namespace Arenix.Engine.Scenes;

/// <summary>Where a transform stands in the world. A negative scale is a mirrored axis.</summary>
internal readonly record struct Placement(Vector2 Position, float Depth, float Rotation, Vector2 Scale)
{
    public static Placement Origin => new(Vector2.Zero, 0f, 0f, Vector2.One);

    /// <summary>Under a mirror, a child's counter-clockwise turn shows as a clockwise one.</summary>
    public float Handedness => Scale.X * Scale.Y < 0f ? -1f : 1f;
}
