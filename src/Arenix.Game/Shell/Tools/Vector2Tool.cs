namespace Arenix.Game.Shell.Tools;

/// <summary>Turning vectors, for aiming and firing. Positive angles are counter-clockwise.</summary>
public static class Vector2Tool
{
    public static Vector2 Rotate(Vector2 v, float degrees) => v.Rotated(degrees);

    public static float AngleInDegrees(Vector2 v) => v.Angle();

    /// <summary>Turns a vector the shorter way towards another, and brings its length nearer to the other's.</summary>
    public static Vector2 RotateTowards(Vector2 current, Vector2 target, float maxRadiansDelta, float maxMagnitudeDelta)
    {
        if (current.Normalized() == Vector2.Zero || target.Normalized() == Vector2.Zero)
        {
            return current.MovedTowards(target, maxMagnitudeDelta);
        }

        float gap = Scalar.DeltaAngle(current.Angle(), target.Angle());
        float turn = MathF.Min(MathF.Abs(gap), float.RadiansToDegrees(maxRadiansDelta)) * MathF.Sign(gap);
        return current.Normalized().Rotated(turn) * Scalar.MoveTowards(current.Length(), target.Length(), maxMagnitudeDelta);
    }
}
