using Arenix.Engine.Mathematics;
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Dynamics;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Vector2 = System.Numerics.Vector2;

namespace Arenix.Engine.Physics;

/// <summary>
/// A solid collider as the solver sees it: a rectangle, circles or both. They are made once and reshaped in place.
/// </summary>
internal sealed class ColliderFixtures
{
    private const float SmallestHalfSize = Settings.LinearSlop;

    private readonly Collider _owner;
    private readonly Fixture[] _fixtures;

    public ColliderFixtures(Collider owner, int circles, bool hasRectangle)
    {
        _owner = owner;
        _fixtures = new Fixture[circles + (hasRectangle ? 1 : 0)];
        for (int i = 0; i < _fixtures.Length; i++)
        {
            // No density: a body's mass is its own setting.
            Shape shape = i < circles ? new CircleShape(1f, 0f) : new PolygonShape(PolygonTools.CreateRectangle(1f, 1f), 0f);
            _fixtures[i] = new Fixture(shape) { Tag = owner };
        }
    }

    /// <summary>The solver's body that holds the fixtures, if any does.</summary>
    public Body? Holder { get; private set; }

    /// <summary>Hands the fixtures to a rigid body's solver body, or with none to a static one of their own.</summary>
    public void Attach(World world, Body? body, in RoundedBox shape)
    {
        Reshape(shape);
        ApplyMaterial();
        Holder = body ?? world.CreateBody();
        Holder.IgnoreCCD = !Holder.IsBullet;
        foreach (Fixture fixture in _fixtures)
        {
            Holder.Add(fixture);
        }
    }

    public void Detach()
    {
        if (Holder is not { } holder)
        {
            return;
        }

        Holder = null;
        holder.WakeWithNeighbours();
        foreach (Fixture fixture in _fixtures)
        {
            holder.Remove(fixture);
        }

        if (holder.BodyType == BodyType.Static)
        {
            holder.World.Remove(holder);
        }
    }

    public void Reshape(in RoundedBox shape)
    {
        for (int i = 0; i < _fixtures.Length; i++)
        {
            if (_fixtures[i].Shape is CircleShape circle)
            {
                circle.Radius = MathF.Max(shape.Radius, SmallestHalfSize);
                circle.Position = shape.PointAt(i == 0 ? shape.HalfCore : -shape.HalfCore).ToAether();
            }
            else
            {
                ReshapeRectangle((PolygonShape)_fixtures[i].Shape, shape);
            }
        }

        // Setting the pose that it has makes the solver look at the shapes again.
        Holder?.SetTransform(Holder.Position, Holder.Rotation);
        Holder?.WakeWithNeighbours();
    }

    public void ApplyMaterial()
    {
        foreach (Fixture fixture in _fixtures)
        {
            fixture.Friction = _owner.Friction;
            fixture.Restitution = _owner.Bounciness;
        }

        for (ContactEdge? edge = Holder?.ContactList; edge is not null; edge = edge.Next)
        {
            edge.Contact.ResetFriction();
            edge.Contact.ResetRestitution();
        }
    }

    public void Refilter(int layer, LayerMask partners)
    {
        foreach (Fixture fixture in _fixtures)
        {
            fixture.CollisionCategories = (Category)LayerMask.Of(layer).Bits;
            fixture.CollidesWith = (Category)partners.Bits;

            // Only a change makes the solver filter its contacts again, and ignored pairs are no setting of its own.
            fixture.CollisionGroup = -1;
            fixture.CollisionGroup = 0;
        }

        Holder?.WakeWithNeighbours();
    }

    private static void ReshapeRectangle(PolygonShape polygon, in RoundedBox shape)
    {
        // A capsule's middle is as wide as its ends, less the skin that the solver puts around polygons.
        float halfWidth = MathF.Max(0f, shape.Radius - Settings.PolygonRadius);
        Vector2 widening = shape.HalfCore.X > shape.HalfCore.Y ? new Vector2(0f, halfWidth) : new Vector2(halfWidth, 0f);
        var half = Vector2.Max(shape.HalfCore + widening, new Vector2(SmallestHalfSize));
        Vector2 normal = shape.Axis;
        for (int corner = 0; corner < 4; corner++)
        {
            polygon.Vertices[corner] = shape.PointAt(half * RoundedBox.CornerSigns(corner)).ToAether();
            polygon.Normals[corner] = normal.ToAether();
            normal = normal.Perpendicular();
        }

        // The solver starts its search for the touching face from the centroid, which it measures only when given a density.
        // From a stale one it can settle on the far face, and pull a body through the shape.
        polygon.Density = 1f;
        polygon.Density = 0f;
    }
}
