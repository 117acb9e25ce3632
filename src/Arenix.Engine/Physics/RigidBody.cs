using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;
using nkast.Aether.Physics2D.Dynamics;

namespace Arenix.Engine.Physics;

/// <summary>
/// Lets the simulation move an object. Disabling it takes it out, with its colliders and the joints to it; deactivating
/// its object also stops it. Its mass is in RigidBody.Mass.cs, and its tie to the transform in RigidBody.Pose.cs.
/// </summary>
public sealed partial class RigidBody : Component
{
    private readonly List<Collider> _colliders = [];
    private PhysicsWorld? _world;
    private Vector2 _force;
    private bool _isGone;

    public BodyKind Kind
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SolverBody.BodyType = value == BodyKind.Dynamic ? BodyType.Dynamic : BodyType.Kinematic;
                UpdateMass();
            }
        }
    }

    public float GravityScale
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                SolverBody.IgnoreGravity = value != 1f;
                Wake();
            }
        }
    } = 1f;

    /// <summary>Units a second. The simulation allows at most 100.</summary>
    public Vector2 Velocity
    {
        get => SolverBody.LinearVelocity.ToNumerics();
        set => SolverBody.LinearVelocity = value.ToAether();
    }

    /// <summary>Degrees a second, counter-clockwise; always 0 while the rotation is fixed.</summary>
    public float AngularVelocity
    {
        get => float.RadiansToDegrees(SolverBody.AngularVelocity);
        set => SolverBody.AngularVelocity = IsRotationFixed ? 0f : float.DegreesToRadians(value);
    }

    public bool IsRotationFixed
    {
        get => SolverBody.FixedRotation;
        set
        {
            if (IsRotationFixed != value)
            {
                SolverBody.FixedRotation = value;
                AngularVelocity = 0f;
                UpdateMass();
            }
        }
    }

    /// <summary>Sweeps the body's solid colliders through each step, so that it can't jump over a thin wall.</summary>
    public bool IsFast
    {
        get => SolverBody.IsBullet;
        set => (SolverBody.IsBullet, SolverBody.IgnoreCCD) = (value, !value);
    }

    public float LinearDamping
    {
        get => SolverBody.LinearDamping;
        set => SolverBody.LinearDamping = value;
    }

    public float AngularDamping
    {
        get => SolverBody.AngularDamping;
        set => SolverBody.AngularDamping = value;
    }

    internal Body SolverBody { get; } = new() { BodyType = BodyType.Dynamic, IgnoreCCD = true };

    internal bool IsSimulated => _world is not null;

    /// <summary>How many objects lie above this one.</summary>
    internal int Nesting { get; private set; }

    internal override ActivationPhase Phase => ActivationPhase.Bodies;

    /// <summary>Pushes the centre of mass during the next step only.</summary>
    public void AddForce(Vector2 force)
    {
        if (Enabled)
        {
            _force += force;
        }
    }

    public void AddImpulse(Vector2 impulse)
    {
        if (Enabled && Kind == BodyKind.Dynamic)
        {
            Velocity += impulse / Mass;
        }
    }

    /// <summary>
    /// Sets the spin that reaches a world rotation in one step, the shorter way. Joints and collisions still resist it.
    /// </summary>
    public void MoveRotation(float degrees) => AngularVelocity = Scalar.DeltaAngle(Rotation, degrees) / FrameClock.Step;

    /// <summary>Stops the body and lets it rest until something touches, pushes or moves it.</summary>
    public void Sleep()
    {
        _world?.CatchUpWithTransforms();
        _force = Vector2.Zero;
        SolverBody.Awake = false;
    }

    public void Wake() => SolverBody.Awake = true;

    internal static RigidBody? NearestTo(SceneObject sceneObject) =>
        sceneObject.Find<RigidBody>() is { _isGone: false } body ? body
        : sceneObject.Parent is { } parent ? NearestTo(parent)
        : null;

    internal void Adopt(Collider collider)
    {
        _colliders.Add(collider);
        UpdateMass();
    }

    internal void Release(Collider collider)
    {
        _colliders.Remove(collider);
        UpdateMass();
    }

    internal void ApplyForces()
    {
        if (SolverBody.IgnoreGravity && SolverBody.Awake)
        {
            _force += PhysicsWorld.Gravity * (GravityScale * Mass);
        }

        if (_force != Vector2.Zero)
        {
            SolverBody.ApplyForce(_force.ToAether(), SolverBody.WorldCenter);
            _force = Vector2.Zero;
        }
    }

    internal void Join(PhysicsWorld world)
    {
        _world = world;
        Nesting = CountAncestors(SceneObject);
        world.Solver.Add(SolverBody);
        StartAtTransform();
        UpdateMass();
        Wake();
        world.Add(this);
        RejoinColliders(SceneObject);
    }

    internal void Leave()
    {
        while (_colliders.Count > 0)
        {
            _colliders[^1].Leave();
        }

        PhysicsWorld? world = _world;
        (_world, _hasMoved) = (null, false);
        world?.Remove(this);
        world?.Solver.Remove(SolverBody);
    }

    internal override void OnAncestryChanged()
    {
        Nesting = CountAncestors(SceneObject);
        _world?.Reorder(this);
    }

    protected override void OnCreate()
    {
        Transform.Moved += MarkMoved;
        if (!Enabled)
        {
            RejoinColliders(SceneObject);
        }
    }

    protected override void OnEnable() => Join(Physics);

    protected override void OnDisable()
    {
        Leave();
        _force = Vector2.Zero;
        if (!SceneObject.IsActiveInHierarchy)
        {
            (Velocity, AngularVelocity) = (Vector2.Zero, 0f);
        }
    }

    protected override void OnDestroy()
    {
        Transform.Moved -= MarkMoved;
        _isGone = true;
        RejoinColliders(SceneObject);
    }

    private static int CountAncestors(SceneObject sceneObject) =>
        sceneObject.Parent is { } parent ? CountAncestors(parent) + 1 : 0;

    private static void RejoinColliders(SceneObject sceneObject)
    {
        for (int i = 0; i < sceneObject.Components.Count; i++)
        {
            (sceneObject.Components[i] as Collider)?.OnAncestryChanged();
        }

        for (int i = 0; i < sceneObject.Children.Count; i++)
        {
            RejoinColliders(sceneObject.Children[i]);
        }
    }
}
