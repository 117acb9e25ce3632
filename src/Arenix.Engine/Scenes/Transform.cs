using Arenix.Engine.Mathematics;

namespace Arenix.Engine.Scenes;

/// <summary>
/// An object's place in its parent and in the world. Y points up, rotations are in degrees counter-clockwise, and depth
/// only orders drawing: lower is nearer to the viewer.
/// </summary>
public class Transform : ISceneMember
{
    private Vector2 _localPosition;
    private float _localDepth;
    private float _localRotation;
    private Vector2 _localScale = Vector2.One;

    private bool _isStale = true;
    private Matrix3x2 _localToWorld;
    private Placement _world;

    /// <summary>Raised when code, rather than the simulation, has moved this transform or one above it.</summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform? Parent => SceneObject?.Parent?.Transform;

    public bool IsDestroyed => SceneObject.IsDestroyed;

    public virtual Vector2 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public float LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public float LocalDepth
    {
        get => _localDepth;
        set
        {
            if (_localDepth != value)
            {
                _localDepth = value;
                MarkStale();
            }
        }
    }

    public Vector2 Position
    {
        get => WorldPlacement.Position;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The world rotation. It is not wrapped into any range.</summary>
    public float Rotation
    {
        get => WorldPlacement.Rotation;
        set => LocalRotation = ToLocalRotation(value);
    }

    public float Depth
    {
        get => WorldPlacement.Depth;
        set => LocalDepth = value - ParentPlacement.Depth;
    }

    /// <summary>The product of the scales from the root down to here.</summary>
    public Vector2 WorldScale => WorldPlacement.Scale;

    /// <summary>The world direction of <see cref="Rotation"/>, whatever the mirroring.</summary>
    public Vector2 Right => Vector2.FromAngle(Rotation);

    public Vector2 Up => Right.Perpendicular();

    public Matrix3x2 LocalToWorld
    {
        get
        {
            Update();
            return _localToWorld;
        }
    }

    internal Placement WorldPlacement
    {
        get
        {
            Update();
            return _world;
        }
    }

    private Placement ParentPlacement => Parent?.WorldPlacement ?? Placement.Origin;

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>A world point in this transform's space; the origin when the transform is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out Matrix3x2 inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public override string ToString() => SceneObject.Path;

    internal void AttachTo(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>Takes a pose from the simulation, without raising <see cref="Moved"/>.</summary>
    internal void FollowBody(Vector2 position, float rotation)
    {
        _localPosition = Parent?.ToLocal(position) ?? position;
        _localRotation = ToLocalRotation(rotation);
        MarkStale();
    }

    internal virtual void Reparented(Placement? placementToKeep)
    {
        MarkMoved();
        if (placementToKeep is not { } placement)
        {
            return;
        }

        (Position, Depth, Rotation) = (placement.Position, placement.Depth, placement.Rotation);
        if (ParentPlacement.Scale is { X: not 0f, Y: not 0f } parentScale)
        {
            LocalScale = placement.Scale / parentScale;
        }
    }

    /// <summary>A child came or went, or was switched on or off.</summary>
    internal virtual void OnChildrenChanged()
    {
    }

    private float ToLocalRotation(float rotation)
    {
        Placement parent = ParentPlacement;
        return (rotation - parent.Rotation) * parent.Handedness;
    }

    private void Change<T>(ref T storage, T value)
        where T : IEquatable<T>
    {
        if (!storage.Equals(value))
        {
            storage = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        _isStale = true;
        Moved?.Invoke();
        foreach (SceneObject child in SceneObject is null ? [] : SceneObject.ChildSpan)
        {
            child.Transform.MarkMoved();
        }
    }

    private void MarkStale()
    {
        // Everything under a stale transform is stale already.
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        foreach (SceneObject child in SceneObject.ChildSpan)
        {
            child.Transform.MarkStale();
        }
    }

    private void Update()
    {
        if (!_isStale)
        {
            return;
        }

        Placement parent = ParentPlacement;
        Vector2 right = _localRotation == 0f ? Vector2.UnitX : Vector2.FromAngle(_localRotation);
        var local = Matrix3x2.Create(right * _localScale.X, right.Perpendicular() * _localScale.Y, _localPosition);
        _localToWorld = Parent is { } above ? local * above._localToWorld : local;
        _world = new Placement(
            _localToWorld.Translation,
            parent.Depth + _localDepth,
            parent.Rotation + (_localRotation * parent.Handedness),
            parent.Scale * _localScale);
        _isStale = false;
    }
}
