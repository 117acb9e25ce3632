using Arenix.Engine.Mathematics;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.Physics;

// A body has three poses: the true one, the one before the last step, and the one that its transform was left with.
// Where the transform differs from that last one, code has moved it.
public sealed partial class RigidBody
{
    private Pose _true;
    private Pose _previous;
    private Pose _shown;
    private Vector2 _axis;
    private bool _hasMoved;
    private bool _hasSeenStepBegin;

    /// <summary>
    /// The simulated position, which the transform trails between steps. Set during a step it is a motion, drawn
    /// smoothly; set at any other time it is a jump. Bodies under this one stay where they are.
    /// </summary>
    public Vector2 Position
    {
        get => CurrentPose.Position;
        set
        {
            if (!IsSimulated)
            {
                Transform.Position = value;
            }
            else if (Position != value)
            {
                _previous = IsMidStep ? _previous : _previous with { Position = value };
                MoveTo(_true with { Position = value });
                ShowAlone(_shown with { Position = value });
            }
        }
    }

    /// <summary>The simulated rotation in degrees, not wrapped into any range. It is set like <see cref="Position"/>.</summary>
    public float Rotation
    {
        get => CurrentPose.Rotation;
        set
        {
            if (!IsSimulated)
            {
                Transform.Rotation = value;
            }
            else if (Rotation != value)
            {
                _previous = IsMidStep ? _previous : _previous with { Rotation = value };
                MoveTo(_true with { Rotation = value });
                ShowAlone(_shown with { Rotation = value });
            }
        }
    }

    private bool IsMidStep => _hasSeenStepBegin && _world is { IsStepping: true };

    private Pose TransformPose => new(Transform.Position, Transform.Rotation);

    private Pose CurrentPose
    {
        get
        {
            _world?.CatchUpWithTransforms();
            return IsSimulated ? _true : TransformPose;
        }
    }

    internal RoundedBox Carry(in RoundedBox shape) => shape.CarriedBy(_true.Position, _axis);

    /// <summary>
    /// Jumps to where code has put the transform. Position and rotation count apart, as either may be interpolated.
    /// </summary>
    internal void CatchUp()
    {
        _hasMoved = false;
        if (!IsSimulated || TransformPose == _shown)
        {
            return;
        }

        (Pose set, Pose target) = (TransformPose, _true);
        if (set.Position != _shown.Position)
        {
            (target, _previous) = (target with { Position = set.Position }, _previous with { Position = set.Position });
        }

        if (set.Rotation != _shown.Rotation)
        {
            (target, _previous) = (target with { Rotation = set.Rotation }, _previous with { Rotation = set.Rotation });
        }

        _shown = set;
        MoveTo(target);
    }

    internal void BeginStep()
    {
        _hasSeenStepBegin = true;
        _previous = _true;
        Show(_true);
    }

    internal void EndStep()
    {
        // A rotation that didn't change keeps its exact value, which the trip through radians would blur.
        bool hasTurned = SolverBody.Rotation != float.DegreesToRadians(_true.Rotation);
        float rotation = hasTurned ? float.RadiansToDegrees(SolverBody.Rotation) : _true.Rotation;
        var pose = new Pose(SolverBody.Position.ToNumerics(), rotation);
        if (pose != _true)
        {
            SetTruePose(pose);
        }

        Show(_true);
    }

    internal void Interpolate(float fraction) => Show(new Pose(
        _true.Position + ((_previous.Position - _true.Position) * (1f - fraction)),
        _true.Rotation + (Scalar.DeltaAngle(_true.Rotation, _previous.Rotation) * (1f - fraction))));

    private static void HoldBodiesUnder(SceneObject sceneObject)
    {
        for (int i = 0; i < sceneObject.Children.Count; i++)
        {
            SceneObject child = sceneObject.Children[i];
            if (child.Find<RigidBody>() is { IsSimulated: true } body)
            {
                body.Show(body._shown);
            }

            HoldBodiesUnder(child);
        }
    }

    private void StartAtTransform()
    {
        _hasSeenStepBegin = false;
        _previous = _shown = TransformPose;
        MoveTo(_shown);
    }

    private void MoveTo(Pose pose)
    {
        SolverBody.WakeWithNeighbours();

        // The next step finds what the body has come to touch, with what all the others have: a search of its own for each
        // would cost a crowd dearly, as a black hole drags dozens of bodies in every step.
        var position = pose.Position.ToAether();
        SolverBody.SetTransformIgnoreContacts(ref position, float.DegreesToRadians(pose.Rotation));
        SetTruePose(pose);
    }

    private void SetTruePose(Pose pose)
    {
        _true = pose;
        _axis = Vector2.FromAngle(pose.Rotation);
        foreach (Collider collider in _colliders)
        {
            collider.FollowBody();
        }
    }

    private void Show(Pose pose)
    {
        if (TransformPose != pose)
        {
            Transform.FollowBody(pose.Position, pose.Rotation);
        }

        _shown = TransformPose;
    }

    private void ShowAlone(Pose pose)
    {
        Show(pose);
        HoldBodiesUnder(SceneObject);
    }

    private void MarkMoved()
    {
        if (_world is not null && !_hasMoved)
        {
            _hasMoved = true;
            _world.NoteMoved(this);
        }
    }

    private readonly record struct Pose(Vector2 Position, float Rotation);
}
