using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Shooting;

/// <summary>
/// A bullet in flight. It looks one step ahead for cover that faces its gun, then for a unit of the other side.
/// </summary>
/// <param name="movementBehaviour">
/// What moves it. Add that after this component, so that each stretch is tested before it is flown.
/// </param>
/// <param name="hitMask">The layers that it looks at.</param>
/// <param name="checkInterval">Seconds between tests. Only 0 tests the whole flight.</param>
public sealed class BulletBehaviour(MovementBehaviour movementBehaviour, LayerMask hitMask, float checkInterval = 0.1f)
    : Component, IDirectionable
{
    private readonly MovementBehaviour _movementBehaviour = movementBehaviour;
    private readonly LayerMask _hitMask = hitMask;
    private readonly float _checkInterval = checkInterval;

    private GameData _gameData = null!;
    private PlayerData _playerData = null!;
    private ExplosionService _explosionService = null!;
    private CircleCollider _collider = null!;
    private Vector2 _startPosition;
    private double _lastCheckTime = double.MinValue;

    // Taken at the launch, because the gun and its unit may be gone before the bullet lands.
    private Vector2 _origin;
    private UnitType _side;

    public BulletData BulletData { get; private set; }

    [Inject]
    public void Construct(GameData gameData, PlayerData playerData, ExplosionService explosionService)
    {
        _gameData = gameData;
        _playerData = playerData;
        _explosionService = explosionService;
    }

    public void Launch(BulletData bulletData)
    {
        BulletData = bulletData;
        _movementBehaviour.UpdateSpeed(bulletData.Speed);
        _movementBehaviour.UpdateDirection(bulletData.Direction);
        _startPosition = Transform.Position;
        _origin = bulletData.OwnerObj?.Transform.Position ?? _startPosition;
        _side = bulletData.UnitBehaviour?.UnitType ?? UnitType.Enemy;
    }

    public Vector2 GetDirection() => BulletData.Direction;

    protected override void OnStart() => _collider = SceneObject.Get<CircleCollider>();

    protected override void OnPhysicsStep()
    {
        if (Time.Now - _lastCheckTime <= _checkInterval)
        {
            return;
        }

        _lastCheckTime = Time.Now;
        ReadOnlySpan<CastHit> hits = CastAhead();
        if ((FindCover(hits) ?? FindOpponent(hits)) is { } target)
        {
            Vector2 impact = hits[0].Point;
            BulletData.HitCallback?.Invoke(target, BulletData);
            End(impact);
        }
        else if (Vector2.Distance(_startPosition, Transform.Position) >= BulletData.MaxDistance)
        {
            End(Transform.Position);
        }
    }

    private ReadOnlySpan<CastHit> CastAhead()
    {
        float travel = FrameClock.Step * BulletData.Speed;
        return Physics.CircleCast(Transform.Position, _collider.Radius, BulletData.Direction, travel, _hitMask);
    }

    private SceneObject? FindCover(ReadOnlySpan<CastHit> hits)
    {
        foreach (CastHit hit in hits)
        {
            IReadOnlyList<Component> components = hit.Collider.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is LevelShield shield && shield.Faces(_origin))
                {
                    return shield.SceneObject;
                }
            }
        }

        return null;
    }

    private SceneObject? FindOpponent(ReadOnlySpan<CastHit> hits)
    {
        foreach (CastHit hit in hits)
        {
            SceneObject struck = hit.Collider.SceneObject;
            if (struck.FindInParents<UnitBehaviour>() is { IsDied: false } unit
                && _side.Opposes(unit.UnitType, _playerData.BattleMode))
            {
                return struck;
            }
        }

        return null;
    }

    private void End(Vector2 position)
    {
        _explosionService.StartEffect(ExplosionType.ExplosionFire, position, _gameData.ExplosionFireDuration);

        // A bullet that is to be destroyed at the end of the frame must not hit again in the frame's next step.
        SceneObject.SetActive(false);
        BulletData.NeedToDisableCallback?.Invoke(SceneObject);
    }
}
