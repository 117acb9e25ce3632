using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Picking;

/// <summary>A box around its object that picking rays can hit. It takes no part in the physics.</summary>
/// <param name="size">The width and height in local units, and the depth.</param>
public sealed class PickBox(Vector3 size) : Component
{
    private static readonly RunLocal<HashSet<PickBox>> Running = new(() => []);

    /// <summary>The nearest box on the ray, among the layers named or all. A box that the ray starts in is passed over.</summary>
    public static PickHit? Raycast(Ray ray, float maxDistance = float.PositiveInfinity, LayerMask? layers = null)
    {
        PickHit? nearest = null;
        foreach (PickBox box in Running.Value)
        {
            if ((layers ?? LayerMask.All).Contains(box.SceneObject.Layer)
                && box.DistanceAlong(ray) is { } distance
                && distance <= (nearest?.Distance ?? maxDistance))
            {
                nearest = new PickHit(box, ray.PointAt(distance), distance);
            }
        }

        return nearest;
    }

    protected override void OnEnable() => Running.Value.Add(this);

    protected override void OnDisable() => Running.Value.Remove(this);

    private float? DistanceAlong(Ray ray)
    {
        if (!Matrix3x2.Invert(Transform.LocalToWorld, out Matrix3x2 toLocal))
        {
            return null;
        }

        var origin = new Vector3(Vector2.Transform(ray.Origin.AsVector2(), toLocal), ray.Origin.Z - Transform.Depth);
        var direction = new Vector3(Vector2.TransformNormal(ray.Direction.AsVector2(), toLocal), ray.Direction.Z);

        // Along an axis that the ray doesn't move on, the divisions give infinities: always within that slab, or never.
        Vector3 toLower = ((-size / 2f) - origin) / direction;
        Vector3 toUpper = ((size / 2f) - origin) / direction;
        (Vector3 entries, Vector3 exits) = (Vector3.Min(toLower, toUpper), Vector3.Max(toLower, toUpper));
        float entry = MathF.Max(entries.X, MathF.Max(entries.Y, entries.Z));
        float exit = MathF.Min(exits.X, MathF.Min(exits.Y, exits.Z));
        return entry >= 0f && entry <= exit ? entry : null;
    }
}
