using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Physics;

/// <summary>
/// Every point within a radius of a turned rectangle, the core. All colliders have this form: a circle's core is a
/// point, a capsule's is a line, and a box has no radius. <c>Axis</c> is the unit direction of the core's own x.
/// </summary>
internal readonly record struct RoundedBox(Vector2 Center, Vector2 Axis, Vector2 HalfCore, float Radius)
{
    /// <summary>The radius of the circle around the whole shape.</summary>
    public float Reach => HalfCore.Length() + Radius;

    public Rect Bounds => Rect.FromCenter(Center, 2f * (CoreExtents(Axis) + new Vector2(Radius)));

    public float Area =>
        (4f * HalfCore.X * HalfCore.Y) + (4f * Radius * (HalfCore.X + HalfCore.Y)) + (MathF.PI * Radius * Radius);

    /// <summary>The inertia about the centre at density 1: a cross of two rectangles, and four quarter circles.</summary>
    public float PolarMoment
    {
        get
        {
            (float x, float y, float r) = (HalfCore.X, HalfCore.Y, Radius);
            float corners = (MathF.PI * r * r * ((r * r / 2f) + HalfCore.LengthSquared())) + (8f / 3f * r * r * r * (x + y));
            return RectangleMoment(x + r, y) + RectangleMoment(x, y + r) - RectangleMoment(x, y) + corners;
        }
    }

    /// <summary>The signs of a rectangle's corners, counter-clockwise from the lower right.</summary>
    public static Vector2 CornerSigns(int corner) => new(corner < 2 ? 1f : -1f, corner is 1 or 2 ? 1f : -1f);

    /// <summary>This shape, given in a body's space, as it lies in the world.</summary>
    public RoundedBox CarriedBy(Vector2 position, Vector2 axis) =>
        new(position + Turn(Center, axis), Turn(Axis, axis), HalfCore, Radius);

    /// <summary>A point given along the core's own axes.</summary>
    public Vector2 PointAt(Vector2 local) => Center + Turn(local, Axis);

    /// <summary>How far a point is from the shape; 0 inside it.</summary>
    public float DistanceTo(Vector2 point) => MathF.Max(0f, OffsetFromCore(TurnBack(point - Center, Axis)).Length() - Radius);

    public bool Overlaps(in RoundedBox other) =>
        !(HasSeparatingSide(other) || other.HasSeparatingSide(this)) || ReachesCornerOf(other) || other.ReachesCornerOf(this);

    /// <summary>Finds where a sweep first meets this shape, which is that of <paramref name="owner"/>.</summary>
    public bool Cast(in Sweep sweep, Collider owner, out CastHit hit)
    {
        Vector2 origin = TurnBack(sweep.Origin - Center, Axis);
        Vector2 offset = OffsetFromCore(origin);
        float gap = offset.Length() - Radius;
        if (gap <= sweep.Radius)
        {
            Vector2 outwards = gap > 0f ? Turn(offset.Normalized(), Axis) : -sweep.Direction;
            hit = new CastHit(owner, sweep.Origin - (outwards * MathF.Max(gap, 0f)), outwards, 0f);
            return true;
        }

        Vector2 direction = TurnBack(sweep.Direction, Axis);
        if (sweep.Length > 0f && Enter(origin, direction, Radius + sweep.Radius, out float distance, out Vector2 normal)
            && distance <= sweep.Length)
        {
            normal = Turn(normal, Axis);
            hit = new CastHit(owner, sweep.Origin + (sweep.Direction * distance) - (normal * sweep.Radius), normal, distance);
            return true;
        }

        hit = default;
        return false;
    }

    private static float RectangleMoment(float halfWidth, float halfHeight) =>
        4f / 3f * halfWidth * halfHeight * ((halfWidth * halfWidth) + (halfHeight * halfHeight));

    private static Vector2 Turn(Vector2 vector, Vector2 axis) =>
        new((vector.X * axis.X) - (vector.Y * axis.Y), (vector.X * axis.Y) + (vector.Y * axis.X));

    private static Vector2 TurnBack(Vector2 vector, Vector2 axis) => Turn(vector, new Vector2(axis.X, -axis.Y));

    /// <summary>The distances between which a ray is within <paramref name="half"/> of zero on one axis.</summary>
    private static (float Enter, float Leave) CrossSlab(float origin, float direction, float half)
    {
        if (direction == 0f)
        {
            return (MathF.Abs(origin) <= half ? float.NegativeInfinity : float.PositiveInfinity, float.MaxValue);
        }

        float side = MathF.CopySign(half, direction);
        return ((-side - origin) / direction, (side - origin) / direction);
    }

    private static bool EnterCircle(Vector2 origin, Vector2 direction, float radius, out float distance, out Vector2 normal)
    {
        float nearest = -Vector2.Dot(origin, direction);
        float halfChordSquared = (radius * radius) - (origin + (direction * nearest)).LengthSquared();
        distance = MathF.Max(0f, nearest - MathF.Sqrt(MathF.Max(halfChordSquared, 0f)));
        normal = (origin + (direction * distance)).Normalized();
        return nearest >= 0f && halfChordSquared >= 0f;
    }

    /// <summary>Where a ray from outside, in the core's space, comes within <paramref name="margin"/> of the core.</summary>
    private bool Enter(Vector2 origin, Vector2 direction, float margin, out float distance, out Vector2 normal)
    {
        (float enterX, float leaveX) = CrossSlab(origin.X, direction.X, HalfCore.X + margin);
        (float enterY, float leaveY) = CrossSlab(origin.Y, direction.Y, HalfCore.Y + margin);
        distance = MathF.Max(0f, MathF.Max(enterX, enterY));
        normal = enterX > enterY ? new Vector2(-MathF.Sign(direction.X), 0f) : new Vector2(0f, -MathF.Sign(direction.Y));
        if (distance > MathF.Min(leaveX, leaveY))
        {
            return false;
        }

        Vector2 entry = origin + (direction * distance);
        bool isAtCorner = margin > 0f && Vector2.GreaterThanAll(Vector2.Abs(entry), HalfCore);
        return !isAtCorner
            || EnterCircle(origin - Vector2.CopySign(HalfCore, entry), direction, margin, out distance, out normal);
    }

    private Vector2 OffsetFromCore(Vector2 local) => local - Vector2.Clamp(local, -HalfCore, HalfCore);

    private Vector2 CoreExtents(Vector2 axis) => Vector2.Abs(axis * HalfCore.X) + Vector2.Abs(axis.Perpendicular() * HalfCore.Y);

    private bool HasSeparatingSide(in RoundedBox other) => Vector2.GreaterThanAny(
        Vector2.Abs(TurnBack(other.Center - Center, Axis)), HalfCore + other.CoreExtents(TurnBack(other.Axis, Axis)));

    // Of two rectangles that are apart, the nearest points always include a corner.
    private bool ReachesCornerOf(in RoundedBox other)
    {
        for (int corner = 0; corner < 4; corner++)
        {
            if (DistanceTo(other.PointAt(other.HalfCore * CornerSigns(corner))) <= other.Radius)
            {
                return true;
            }
        }

        return false;
    }
}
