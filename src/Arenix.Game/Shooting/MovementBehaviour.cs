using Arenix.Engine.Physics;

namespace Arenix.Game.Shooting;

/// <summary>Carries a body along a straight line, a step at a time.</summary>
public sealed class MovementBehaviour : Component
{
    private RigidBody _rigidbody2D = null!;
    private float _speed;
    private Vector2 _direction;
    private Rect? _bounds;

    public void UpdateSpeed(float speed) => _speed = speed;

    public void UpdateDirection(Vector2 direction) => _direction = direction;

    /// <summary>From now on, a step that would leave the rectangle is not taken.</summary>
    public void SetMovementBounds(Rect bounds) => _bounds = bounds;

    protected override void OnStart() => _rigidbody2D = SceneObject.Get<RigidBody>();

    protected override void OnPhysicsStep()
    {
        Vector2 next = _rigidbody2D.Position + (_direction * (FrameClock.Step * _speed));
        if (_bounds?.Contains(next) ?? true)
        {
            _rigidbody2D.Position = next;
        }
    }
}
