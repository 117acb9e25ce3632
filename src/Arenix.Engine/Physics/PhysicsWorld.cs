using System.Diagnostics.CodeAnalysis;
using Arenix.Engine.Timing;
using nkast.Aether.Physics2D.Dynamics;

namespace Arenix.Engine.Physics;

/// <summary>The simulation of all bodies, colliders and joints. Its queries are in PhysicsWorld.Queries.cs.</summary>
public sealed partial class PhysicsWorld
{
    // Outer bodies come first, as posing a transform shifts those under it.
    private readonly List<RigidBody> _bodies = [];
    private readonly List<Joint> _joints = [];
    private readonly Queue<RigidBody> _movedBodies = [];
    private readonly Queue<Collider> _movedColliders = [];

    internal PhysicsWorld()
    {
        Touches = new TouchTracker(Index, Layers);
        (Solver, Ground) = CreateSolver();
        Layers.Changed += RefilterAll;
    }

    public static Vector2 Gravity => new(0f, -9.81f);

    public LayerTable Layers { get; } = new();

    public PhysicsProfiler Profiler { get; } = new();

    internal World Solver { get; private set; }

    /// <summary>What a joint without a connected body holds on to.</summary>
    internal Body Ground { get; private set; }

    internal ColliderIndex Index { get; } = new();

    internal TouchTracker Touches { get; }

    /// <summary>True from a step's hooks to its listeners.</summary>
    internal bool IsStepping { get; private set; }

    /// <summary>Stops two colliders from colliding with and triggering each other, until undone or one is destroyed.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "A rule of the world.")]
    public void IgnoreCollision(Collider a, Collider b, bool ignore = true)
    {
        if (a != b && !a.IsDestroyed && !b.IsDestroyed)
        {
            a.SetIgnored(b, ignore);
            b.SetIgnored(a, ignore);
        }
    }

    [SuppressMessage("Performance", "CA1822", Justification = "A rule of the world.")]
    public bool IsCollisionIgnored(Collider a, Collider b) => a.Ignores(b);

    /// <summary>Gives the transforms their true poses, for the step hooks.</summary>
    internal void BeginStep()
    {
        long start = Profiler.Begin();
        CatchUpWithTransforms();
        IsStepping = true;
        _bodies.ForEach(static body => body.BeginStep());
        Profiler.EndStepWork(start);
    }

    /// <summary>Simulates one step, then tells the listeners what touched.</summary>
    internal void CompleteStep()
    {
        long start = Profiler.Begin();
        CatchUpWithTransforms();
        _joints.ForEach(static joint => joint.PrepareStep());
        _bodies.ForEach(static body => body.ApplyForces());
        Solver.Step(FrameClock.Step);
        _bodies.ForEach(static body => body.EndStep());
        Touches.Survey(Solver);
        Profiler.EndStepWork(start, completedSteps: 1);

        Touches.Deliver();
        IsStepping = false;
    }

    /// <summary>Poses the transforms between the last two steps, for the frame hooks and for drawing.</summary>
    internal void Interpolate(float fraction)
    {
        long start = Profiler.Begin();
        CatchUpWithTransforms();
        foreach (RigidBody body in _bodies)
        {
            body.Interpolate(fraction);
        }

        Profiler.EndStepWork(start);
    }

    internal void CatchUpWithTransforms()
    {
        while (_movedBodies.TryDequeue(out RigidBody? body))
        {
            body.CatchUp();
        }

        while (_movedColliders.TryDequeue(out Collider? collider))
        {
            collider.CatchUp();
        }
    }

    /// <summary>
    /// Starts a new solver for a new scene: the old one's history decides the order in which it solves contacts.
    /// </summary>
    internal void Restart()
    {
        CatchUpWithTransforms();
        RigidBody[] keptBodies = [.. _bodies];
        Collider[] keptColliders = [.. Index.All];
        _joints.ForEach(static joint => joint.LetGo());
        Array.ForEach(keptColliders, static collider => collider.Leave());
        Array.ForEach(keptBodies, static body => body.Leave());

        (Solver, Ground) = CreateSolver();
        Touches.ForgetTouches();
        ForgetQueries();

        Array.ForEach(keptBodies, body => body.Join(this));
        Array.ForEach(keptColliders, static collider => collider.Rejoin());
    }

    internal void NoteMoved(RigidBody body) => _movedBodies.Enqueue(body);

    internal void NoteMoved(Collider collider) => _movedColliders.Enqueue(collider);

    internal void Add(RigidBody body)
    {
        InsertByNesting(body);
        TellJoints(body);
    }

    internal void Remove(RigidBody body)
    {
        _bodies.Remove(body);
        TellJoints(body);
    }

    internal void Reorder(RigidBody body)
    {
        _bodies.Remove(body);
        InsertByNesting(body);
    }

    internal void Add(Joint joint) => _joints.Add(joint);

    internal void Remove(Joint joint) => _joints.Remove(joint);

    private (World Solver, Body Ground) CreateSolver()
    {
        var solver = new World(Gravity.ToAether());
        solver.ContactManager.ContactFilter = static (a, b) => !((Collider)a.Tag).Ignores((Collider)b.Tag);
        solver.ContactManager.BeginContact = Touches.NoteContact;
        return (solver, solver.CreateBody());
    }

    private void InsertByNesting(RigidBody body)
    {
        int place = _bodies.Count;
        while (place > 0 && _bodies[place - 1].Nesting > body.Nesting)
        {
            place--;
        }

        _bodies.Insert(place, body);
    }

    private void TellJoints(RigidBody body)
    {
        foreach (Joint joint in _joints)
        {
            joint.NoteBodyChanged(body);
        }
    }

    private void RefilterAll()
    {
        foreach (Collider collider in Index.All)
        {
            collider.Refilter();
        }
    }
}
