using Arenix.Game.Units;

namespace Arenix.Game.Shooting;

/// <summary>The way from a transform to the player's unit, or to where it last was.</summary>
public sealed class PlayerDirection(Transform targetTransform) : Component, IDirectionable
{
    private readonly Transform _targetTransform = targetTransform;

    private UnitsHandler _unitsHandler = null!;
    private Vector2 _direction;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    public Vector2 GetDirection()
    {
        if (_unitsHandler.PlayerBehaviour.Exists())
        {
            _direction = _unitsHandler.PlayerBehaviour.Transform.Position - _targetTransform.Position;
        }

        return _direction;
    }
}
