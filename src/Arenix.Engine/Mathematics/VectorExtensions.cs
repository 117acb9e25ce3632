namespace Arenix.Engine.Mathematics;

/// <summary>What the framework's vectors lack. Angles are in degrees, counter-clockwise from the positive x axis.</summary>
public static class VectorExtensions
{
    private const float ShortestDirection = 1e-5f;

    extension(Vector2 vector)
    {
        public static Vector2 FromAngle(float degrees)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            return new Vector2(cos, sin);
        }

        /// <summary>The vector's angle, -180..180.</summary>
        public float Angle() => float.RadiansToDegrees(MathF.Atan2(vector.Y, vector.X));

        /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
        public Vector2 Normalized()
        {
            float length = vector.Length();
            return length > ShortestDirection ? vector / length : Vector2.Zero;
        }

        public Vector2 Rotated(float degrees)
        {
            Vector2 turn = Vector2.FromAngle(degrees);
            return new Vector2((vector.X * turn.X) - (vector.Y * turn.Y), (vector.X * turn.Y) + (vector.Y * turn.X));
        }

        /// <summary>The vector turned a quarter turn counter-clockwise.</summary>
        public Vector2 Perpendicular() => new(-vector.Y, vector.X);

        public Vector2 MovedTowards(Vector2 target, float maxDistance)
        {
            Vector2 gap = target - vector;
            float distance = gap.Length();
            return distance <= maxDistance || distance == 0f ? target : vector + (gap * (maxDistance / distance));
        }
    }
}
