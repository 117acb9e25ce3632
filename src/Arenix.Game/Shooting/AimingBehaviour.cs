using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Floppets;
using Arenix.Game.Movement;
using Arenix.Game.Units;

namespace Arenix.Game.Shooting;

/// <summary>Sweeps a gun's cone with rays, and fires when it holds an opponent that no obstacle hides.</summary>
/// <param name="fireBehaviour">The gun.</param>
/// <param name="obstacleLayer">What blocks a shot.</param>
/// <param name="followMouse">The unit's aim target, if it has one.</param>
/// <param name="shootingAngleStep">Degrees between two rays.</param>
public sealed class AimingBehaviour(
    FireBehaviour fireBehaviour, LayerMask obstacleLayer, FollowMouse? followMouse = null, int shootingAngleStep = 1)
    : Component
{
    private const int FriendlyAngleStep = 3;
    private const float UnlimitedRange = 1000f;
    private const float LeastAimThatFires = 0.01f;

    // The fan of rays leaves out the first fifth of the cone, which one ray along its middle covers.
    private const float RayStart = 0.2f;

    private readonly FireBehaviour _fireBehaviour = fireBehaviour;
    private readonly LayerMask _obstacleLayer = obstacleLayer;
    private readonly FollowMouse? _followMouse = followMouse;
    private readonly int _shootingAngleStep = Math.Max(1, shootingAngleStep);

    private PlayerData _playerData = null!;
    private UnitsHandler _unitsHandler = null!;
    private IShootingData? _shootingData;
    private IShootingDirection _shootingDirection = null!;
    private ISitting? _iSitting;
    private LayerMask _unitsLayer;
    private bool _isWaveMember;

    public bool DrawGizmos { get; set; }

    private UnitBehaviour Unit => _fireBehaviour.UnitBehaviour;

    private Vector2 Muzzle => _fireBehaviour.StartPoint.Position;

    private bool IsFriendlyMatch => _playerData.BattleMode == BattleMode.FriendlyMatch;

    private int AngleStep => IsFriendlyMatch ? FriendlyAngleStep : _shootingAngleStep;

    private float ConeAngle => Unit.ShootingData.ConeAngle(_iSitting);

    private int RayCount => (int)MathF.Ceiling(ConeAngle / AngleStep);

    private bool IsTriggerPulled =>
        Unit.Config.EnableAutoShootingFeature || !Unit.IsPlayer || _followMouse is null
            || _followMouse.GetAimMagnitude() > LeastAimThatFires;

    [Inject]
    public void Construct(PlayerData playerData, UnitsHandler unitsHandler)
    {
        _playerData = playerData;
        _unitsHandler = unitsHandler;
    }

    public void SetData(IShootingData shootingData) => _shootingData = shootingData;

    /// <summary>The target of <see cref="SelectEnemy"/> with the direction to it; none and zero without one.</summary>
    public (Transform? Enemy, Vector2 Direction) FindEnemy(bool isAutoShoot) =>
        SelectEnemy(shouldCheckObstacles: true, isAutoShoot) is { } enemy ? (enemy, GetDirection(enemy)) : (null, Vector2.Zero);

    /// <summary>
    /// The nearest opponent in the cone. The player's auto-aim prefers a suited opponent anywhere in the arena.
    /// </summary>
    public Transform? SelectEnemy(bool shouldCheckObstacles, bool isAutoShoot)
    {
        if (isAutoShoot && Unit.IsPlayer)
        {
            PlayerBehaviour? suited = IsFriendlyMatch ? _unitsHandler.AIController : _unitsHandler.FindNearestEnemy(Muzzle);
            if (suited.Exists())
            {
                return suited.ShootingTarget;
            }
        }

        return Sweep(shouldCheckObstacles);
    }

    public Vector2 GetDirection(Transform enemy) => (enemy.Position - Muzzle).Normalized();

    protected override void OnCreate()
    {
        _shootingDirection = SceneObject.GetInChildren<IShootingDirection>();
        _iSitting = SceneObject.FindInParents<ISitting>();
        _isWaveMember = SceneObject.FindInParents<WaveMember>() is not null;
        _unitsLayer = Physics.Layers.Mask(LayerNames.Player);
    }

    protected override void OnPhysicsStep()
    {
        if (_fireBehaviour.CanShoot && IsTriggerPulled && FindEnemy(isAutoShoot: false) is (not null, var direction))
        {
            _fireBehaviour.Shoot(direction);
        }
    }

    protected override void OnDebugDraw()
    {
        for (int i = 0; DrawGizmos && i < RayCount; i++)
        {
            Vector2 start = _shootingDirection.ShootingStartPoint;
            Runtime.Current.Rendering.Debug.Line(start + (RayStart * Ray(i)), start + Ray(i), Color.Red);
        }
    }

    private Vector2 Ray(int index) => _shootingDirection.ShootingDirection.Rotated((ConeAngle / 2f) - (index * AngleStep));

    private Transform? Sweep(bool shouldCheckObstacles)
    {
        float reach = _shootingData?.Reach(_iSitting) ?? 0f;
        (Transform? Target, float Distance) nearest = (null, reach > 0f ? reach : UnlimitedRange);

        // Only a suit can be a wave enemy's target, by the hit box that is its shooting target, and the rays would cross a
        // crowd of the wave's own kind at a cost that grows with the square of the crowd: with no suit in reach, they'd find
        // nothing.
        if (_isWaveMember && !_unitsHandler.HasOpponentWithin(Unit, Muzzle, nearest.Distance))
        {
            return null;
        }

        Vector2 apex = _shootingDirection.ShootingStartPoint;
        int rayCount = RayCount;
        for (int i = 0; i < rayCount; i++)
        {
            Vector2 ray = Ray(i);
            LookAlong(apex + (RayStart * ray), apex + ray, shouldCheckObstacles, ref nearest);
        }

        // The AI walks right up to its target, where neither of the two could fire without this ray.
        if (rayCount > 0)
        {
            LookAlong(Muzzle, apex + (RayStart * _shootingDirection.ShootingDirection), shouldCheckObstacles, ref nearest);
        }

        return nearest.Target;
    }

    private void LookAlong(Vector2 from, Vector2 to, bool shouldCheckObstacles, ref (Transform? Target, float Distance) nearest)
    {
        foreach (CastHit hit in Physics.RaycastAll(from, to - from, Vector2.Distance(from, to), _unitsLayer))
        {
            Transform candidate = hit.Collider.Transform;
            float distance = Vector2.Distance(Muzzle, candidate.Position);
            if (distance < nearest.Distance && IsOpponent(hit.Collider)
                && !(shouldCheckObstacles && IsHidden(candidate, distance)))
            {
                nearest = (candidate, distance);
            }
        }
    }

    private bool IsOpponent(Collider collider) =>
        collider.SceneObject.FindInParents<UnitBehaviour>() is { IsDied: false } other
        && Unit.UnitType.Opposes(other.UnitType, _playerData.BattleMode);

    private bool IsHidden(Transform target, float distance) =>
        Physics.Raycast(Muzzle, GetDirection(target), distance, _obstacleLayer, out _);
}
