/*
 * Takes a collider into and out of the simulation and keeps its shapes current while it is there.
 * Joining ties it to a world, the body it was given, its layer's index and, for a trigger, the
 * touch tracking; leaving undoes this, and a non-null _world marks the time between. Moves and new
 * dimensions only flag the collider and note it with the world, and CatchUp then rebuilds the
 * local shape, from which FollowBody derives the world shape and index entry. Refilter decides
 * whether the solver holds fixtures for it.
 */
using System.Diagnostics.CodeAnalysis;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Physics;

public abstract partial class Collider
{
    private readonly (int Circles, bool HasRectangle) _parts;
    private PhysicsWorld? _world;
    private RigidBody? _body;
    private ColliderFixtures? _fixtures;
    private HashSet<Collider>? _ignored;
    private int _layer;
    private bool _hasMoved;

    [MemberNotNullWhen(true, nameof(_world))]
    internal bool IsSimulated => _world is not null;

    /// <summary>New each time the collider enters the simulation, so that a pooled object's touches start afresh.</summary>
    internal int Serial { get; private set; }

    /// <summary>Its place in its <see cref="LayerIndex"/>.</summary>
    internal int Slot { get; set; }

    /// <summary>The shape in its body's space, or in the world's when it is static.</summary>
    internal RoundedBox LocalShape { get; private set; }

    internal RoundedBox WorldShape { get; private set; }

    internal override ActivationPhase Phase => ActivationPhase.Shapes;

    internal override void OnLayerChanged()
    {
        if (IsSimulated)
        {
            // _layer still names the old layer here, since only EnterLayer changes it, so the
            // collider leaves the index that holds it.
            _world.Index[_layer].Remove(this);
            EnterLayer(_world);
        }
    }

    internal override void OnAncestryChanged()
    {
        if (!IsSimulated || _body != RigidBody.NearestTo(SceneObject))
        {
            Rejoin();
        }
    }

    /// <summary>Leaves the simulation, and enters it again with the body that it has now, if both are running.</summary>
    internal void Rejoin()
    {
        Leave();
        // No body means a static collider, which may join; a body outside the simulation keeps its
        // colliders out too.
        if (IsRunning && RigidBody.NearestTo(SceneObject) is var body and (null or { IsSimulated: true }))
        {
            Join(Physics, body);
        }
    }

    internal void Leave()
    {
        if (!IsSimulated)
        {
            return;
        }

        _fixtures?.Detach();
        _body?.Release(this);
        _world.Index[_layer].Remove(this);
        // Done whatever IsTrigger says, because its setter stores the new value before Rejoin gets
        // here.
        _world.Touches.RemoveTrigger(this);
        (_world, _body, _hasMoved) = (null, null, false);
    }

    /// <summary>Takes up what code has done to the transform or the dimensions.</summary>
    internal void CatchUp()
    {
        _hasMoved = false;
        RoundedBox before = LocalShape;
        // The shape is relative to the body, so when only the body has moved it comes out equal
        // and nothing further is done.
        if (!IsSimulated || (LocalShape = ShapeRelativeTo(_body?.Transform)) == before)
        {
            return;
        }

        _fixtures?.Reshape(LocalShape);
        if (before.HalfCore != LocalShape.HalfCore || before.Radius != LocalShape.Radius || _body?.SceneObject == SceneObject)
        {
            _body?.UpdateMass();
        }

        FollowBody();
    }

    internal void FollowBody()
    {
        WorldShape = _body?.Carry(LocalShape) ?? LocalShape;
        _world!.Index[_layer].Update(this);
    }

    /// <summary>Gives the solver the shape only if something can bump into it: any other would cost time for nothing.</summary>
    internal void Refilter()
    {
        if (!IsSimulated)
        {
            return;
        }

        // A trigger, or a layer without partners, gets no fixtures but stays in the index, where
        // queries still find it.
        bool isSolid = !IsTrigger && _world.Layers.HasPartners(_layer);
        if (isSolid)
        {
            _fixtures ??= new ColliderFixtures(this, _parts.Circles, _parts.HasRectangle);
            if (_fixtures.Holder is null)
            {
                _fixtures.Attach(_world.Solver, _body?.SolverBody, LocalShape);
            }

            _fixtures.Refilter(_layer, _world.Layers.PartnersOf(_layer));
        }
        else if (_fixtures?.Holder is not null)
        {
            _fixtures.Detach();
            _body?.UpdateMass();
        }
    }

    internal bool Ignores(Collider other) => _ignored is not null && _ignored.Contains(other);

    internal void SetIgnored(Collider other, bool isIgnored)
    {
        // Add and Remove report whether the set changed, so repeating a setting doesn't refilter
        // again.
        if (isIgnored ? (_ignored ??= []).Add(other) : _ignored?.Remove(other) == true)
        {
            Refilter();
        }
    }

    protected sealed override void OnCreate() => Transform.Moved += MarkMoved;

    protected sealed override void OnEnable() => Rejoin();

    protected sealed override void OnDisable() => Leave();

    protected sealed override void OnDestroy()
    {
        Transform.Moved -= MarkMoved;
        if (_ignored is not null)
        {
            // Takes this collider out of the sets of those it ignored, which would otherwise go on
            // referring to it.
            foreach (Collider other in _ignored)
            {
                other._ignored?.Remove(this);
            }

            _ignored = null;
        }
    }

    /// <summary>
    /// The order matters: Refilter does nothing until _world is set, and the index reads WorldShape
    /// as soon as EnterLayer adds the collider.
    /// </summary>
    private void Join(PhysicsWorld world, RigidBody? body)
    {
        (_world, _body, Serial) = (world, body, world.Touches.NextSerial());
        LocalShape = ShapeRelativeTo(body?.Transform);
        WorldShape = body?.Carry(LocalShape) ?? LocalShape;
        body?.Adopt(this);
        EnterLayer(world);
        if (IsTrigger)
        {
            world.Touches.AddTrigger(this);
        }
    }

    private void EnterLayer(PhysicsWorld world)
    {
        _layer = SceneObject.Layer;
        world.Index[_layer].Add(this);
        world.Layers.MarkInUse(_layer);
        Refilter();
    }

    private void MarkMoved()
    {
        if (IsSimulated && !_hasMoved)
        {
            // Notes the collider once however often it moves; CatchUp or Leave clears the flag.
            _hasMoved = true;
            _world.NoteMoved(this);
        }
    }
}
