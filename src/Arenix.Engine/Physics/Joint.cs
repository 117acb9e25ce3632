using Arenix.Engine.Scenes;
using nkast.Aether.Physics2D.Dynamics;
using SolverJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;

namespace Arenix.Engine.Physics;

/// <summary>
/// Ties the body on its object to another, as they stand when the joint first takes hold; the two then don't collide.
/// It holds only while both are in the simulation.
/// </summary>
public abstract class Joint : Component
{
    private RigidBody? _body;
    private JointFit? _fit;

    private protected Joint()
    {
    }

    /// <summary>With none, the joint ties its body to the world.</summary>
    public RigidBody? ConnectedBody
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Refit();
            }
        }
    }

    internal override ActivationPhase Phase => ActivationPhase.Joints;

    private protected SolverJoint? Link { get; private set; }

    /// <summary>Where the joint sits, in its object's space.</summary>
    private protected virtual Vector2 Pivot => Vector2.Zero;

    /// <summary>Takes hold or lets go, according to whether the joint and both bodies are running.</summary>
    internal void Refresh()
    {
        if (!IsRunning || _body is not { IsSimulated: true } || ConnectedBody is { IsSimulated: false })
        {
            LetGo();
        }
        else if (Link is null)
        {
            Physics.CatchUpWithTransforms();
            Body connected = ConnectedBody?.SolverBody ?? Physics.Ground;
            _fit ??= JointFit.Measure(connected, _body.SolverBody, Pivot * Transform.WorldScale);
            Link = CreateLink(connected, _body.SolverBody, _fit.Value);
            Physics.Solver.Add(Link);
            _body.Wake();
        }
    }

    internal void NoteBodyChanged(RigidBody body)
    {
        if (body.SceneObject == SceneObject)
        {
            _body = body;
        }

        if (body == _body || body == ConnectedBody)
        {
            Refresh();
        }
    }

    internal void LetGo()
    {
        Link?.World.Remove(Link);
        Link = null;
    }

    /// <summary>Hands the joint's settings to the solver, just before each step.</summary>
    internal virtual void PrepareStep()
    {
    }

    protected sealed override void OnEnable()
    {
        _body = SceneObject.Find<RigidBody>();
        Physics.Add(this);
        Refresh();
    }

    protected sealed override void OnDisable()
    {
        LetGo();
        Physics.Remove(this);
    }

    private protected abstract SolverJoint CreateLink(Body connected, Body own, JointFit fit);

    private protected void Refit()
    {
        _fit = null;
        LetGo();
        Refresh();
    }
}
