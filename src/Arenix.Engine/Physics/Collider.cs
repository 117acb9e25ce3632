using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Physics;

/// <summary>
/// A shape that collides, triggers and answers queries, on its object's layer. It belongs to the body on its object or
/// the nearest above, and is static without one. The engine's side is in Collider.Simulation.cs.
/// </summary>
public abstract partial class Collider : Component
{
    private protected Collider(int circles, bool hasRectangle) => _parts = (circles, hasRectangle);

    /// <summary>The shape's centre in its object's space.</summary>
    public Vector2 Offset
    {
        get;
        set => SetDimension(ref field, value);
    }

    /// <summary>A trigger stops nothing; it only reports what overlaps it.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rejoin();
            }
        }
    }

    /// <summary>A touch has the geometric mean of the two colliders' frictions.</summary>
    public float Friction
    {
        get;
        set => SetMaterial(ref field, value);
    } = 0.4f;

    /// <summary>The share of speed that a bounce keeps. A touch has the greater of the two.</summary>
    public float Bounciness
    {
        get;
        set => SetMaterial(ref field, value);
    }

    /// <summary>The world rectangle around the shape, where queries find it.</summary>
    public Rect Bounds
    {
        get
        {
            _world?.CatchUpWithTransforms();
            return (IsSimulated ? WorldShape : ShapeRelativeTo(null)).Bounds;
        }
    }

    public RigidBody? Body => IsSimulated ? _body : RigidBody.NearestTo(SceneObject);

    /// <summary>The core and the radius of the shape at a scale, which is never negative.</summary>
    private protected abstract (Vector2 HalfCore, float Radius) Measure(Vector2 scale);

    private protected void SetDimension<T>(ref T storage, T value)
        where T : IEquatable<T>
    {
        if (!storage.Equals(value))
        {
            storage = value;
            MarkMoved();
        }
    }

    private void SetMaterial(ref float storage, float value)
    {
        if (storage != value)
        {
            storage = value;
            _fixtures?.ApplyMaterial();
        }
    }

    // Built from local values alone, so that it comes out exactly the same wherever the body is.
    private RoundedBox ShapeRelativeTo(Transform? body)
    {
        (Vector2 center, float rotation) = (Offset, 0f);
        for (Transform? link = Transform; link is not null && link != body; link = link.Parent)
        {
            center = (center * link.LocalScale).Rotated(link.LocalRotation) + link.LocalPosition;
            rotation = (link.LocalScale.X * link.LocalScale.Y < 0f ? -rotation : rotation) + link.LocalRotation;
        }

        Placement frame = body?.WorldPlacement ?? Placement.Origin;
        (Vector2 halfCore, float radius) = Measure(Vector2.Abs(Transform.WorldScale));
        return new RoundedBox(center * frame.Scale, Vector2.FromAngle(rotation * frame.Handedness), halfCore, radius);
    }
}
