/*
 * Launches pooled rockets on a timer that is checked in each physics step. The step first derives
 * the direction of movement from the last two positions, because FindClosestEnemy sweeps its
 * search circle that way. ChooseTarget takes the enemy found, or a random point if there is none
 * or it is too close.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Game.Weapons;

/// <summary>
/// Fires a <see cref="Rocket"/> at the closest enemy at a fixed interval, or near the arena's middle without one.
/// </summary>
public sealed class BlackHoleWeapon(LayerMask obstacleLayer, LayerMask enemiesLayer) : Component
{
    private const float UnlimitedRange = 1000f;

    private readonly LayerMask _obstacleLayer = obstacleLayer;
    private readonly LayerMask _enemiesLayer = enemiesLayer;
    private readonly CastHit[] _raycastHits = new CastHit[WeaponHits.BufferSize];

    private GameData _gameData = null!;
    private GameObjectPool _rocketPool = null!;
    private Vector2 _position;
    private Vector2 _direction;
    private double _nextFireTime;

    [Inject]
    public void Construct(GameData gameData, [Id(BattleIds.RocketPool)] GameObjectPool rocketPool)
    {
        _gameData = gameData;
        _rocketPool = rocketPool;
    }

    public Transform? FindClosestEnemy(bool shouldCheckObstacles)
    {
        float range = _gameData.RocketMaxDistanceForShooting;
        // The sweep reaches further than the range: with a range of 10 it can touch enemies almost
        // 20 ahead. This limit keeps only hits nearer than 10.
        float closestDistance = range > 0f ? range : UnlimitedRange;
        Transform? closest = null;
        int count = Physics.CircleCast(Transform.Position, range, _direction, range, _enemiesLayer, _raycastHits);
        foreach (CastHit hit in _raycastHits.AsSpan(0, count))
        {
            float distance = DistanceTo(hit.Point);
            // The distance is tested first, so the raycast for obstacles runs only for a hit that
            // would become the closest.
            if (distance < closestDistance && !(shouldCheckObstacles && IsHidden(hit.Collider.Transform, distance)))
            {
                (closest, closestDistance) = (hit.Collider.Transform, distance);
            }
        }

        return closest;
    }

    protected override void OnStart()
    {
        _position = Transform.Position;
        // RocketFireRate serves as the seconds between shots, and the first shot also waits that
        // long.
        _nextFireTime = Time.Now + _gameData.RocketFireRate;
    }

    protected override void OnPhysicsStep()
    {
        // Has to come before _position is overwritten, or the direction would always be zero.
        _direction = (Transform.Position - _position).Normalized();
        _position = Transform.Position;
        if (Time.Now > _nextFireTime)
        {
            Fire();
            _nextFireTime = Time.Now + _gameData.RocketFireRate;
        }
    }

    private static float RandomSign() => Random.Value() > 0.5f ? 1f : -1f;

    private void Fire()
    {
        SceneObject rocket = _rocketPool.GetItem();
        rocket.Transform.Position = Transform.Position;
        rocket.Get<Rocket>().Target = ChooseTarget();
    }

    private Vector2 ChooseTarget()
    {
        float safeDistance = _gameData.RocketSafeDistance;
        Transform? enemy = FindClosestEnemy(shouldCheckObstacles: false);
        // The fallback is measured from the world's origin, not from the weapon. With a safe
        // distance of 4 and signs of 1 and -1, it lies within 4 of the point (4, -4), and thus at
        // least about 1.66 from the origin.
        return enemy is not null && DistanceTo(enemy.Position) >= safeDistance
            ? enemy.Position
            : safeDistance * (Random.InsideUnitCircle() + new Vector2(RandomSign(), RandomSign()));
    }

    private float DistanceTo(Vector2 point) => Vector2.Distance(point, Transform.Position);

    private bool IsHidden(Transform enemy, float distance) =>
        Physics.Raycast(Transform.Position, enemy.Position - Transform.Position, distance, _obstacleLayer, out _);
}
