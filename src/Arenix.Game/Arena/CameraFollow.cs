using Arenix.Engine.Graphics;
using Arenix.Game.Hud;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Arena;

/// <summary>
/// Keeps the battle camera on one unit, leaning toward its aim, between the arena's side walls; and, where the walls
/// allow, with the unit's opponents clear of the HUD.
/// </summary>
/// <param name="leftBorder">The left wall. Its scale in x is its width.</param>
/// <param name="rightBorder">The right wall, likewise.</param>
public sealed class CameraFollow(Transform leftBorder, Transform rightBorder) : Component
{
    private const float WallShareFromCenter = 0.25f;
    private const float LivingLeanFactor = 2f;

    private readonly Transform _leftBorder = leftBorder;
    private readonly Transform _rightBorder = rightBorder;

    private Camera _camera = null!;
    private HudClearance? _hudClearance;
    private PlayerBehaviour? _targetPlayerBehaviour;
    private IShootingDirection? _iShootingDirection;

    /// <summary>Follows another unit; with <paramref name="force"/> the camera jumps to it.</summary>
    public void SetTarget(PlayerBehaviour target, bool force)
    {
        _targetPlayerBehaviour = target;
        if (force)
        {
            Transform.Position = BetweenWalls(target.CameraTarget.Position);
        }

        GetShootingDirection();
    }

    public void GetShootingDirection() =>
        _iShootingDirection = _targetPlayerBehaviour?.SceneObject.FindInChildren<IShootingDirection>();

    protected override void OnCreate() => _camera = SceneObject.Get<Camera>();

    protected override void OnStart() => _hudClearance = Scenes.Find<HudClearance>();

    protected override void OnLateFrame()
    {
        if (!_targetPlayerBehaviour.Exists())
        {
            return;
        }

        if (_iShootingDirection is null)
        {
            GetShootingDirection();
        }

        Vector2 basePoint = BetweenWalls(_targetPlayerBehaviour.CameraTarget.Position);
        Transform.Position = _iShootingDirection is { } aim
            ? EaseTowardAim(basePoint, aim, _targetPlayerBehaviour.UnitBehaviour)
            : basePoint;
    }

    private Vector2 EaseTowardAim(Vector2 basePoint, IShootingDirection aim, UnitBehaviour unit)
    {
        float lean = unit.Config.CameraOffset * (unit.IsDied ? 1f : LivingLeanFactor);
        Vector2 goal = BetweenWalls(Vector2.Lerp(basePoint, aim.ShootingEndPoint, lean));
        goal = BetweenWalls(goal + (_hudClearance?.Shift(_camera, goal, unit) ?? Vector2.Zero));
        return Vector2.Lerp(Transform.Position, goal, Scalar.Clamp01(Time.Delta * unit.Config.CameraOffsetSpeed));
    }

    private Vector2 BetweenWalls(Vector2 point)
    {
        // Measured anew each time, since a window can change its shape in mid-battle.
        float cameraHalfWidth = _camera.ViewSize.X / 2f;
        float left = _leftBorder.Position.X + (WallShareFromCenter * _leftBorder.WorldScale.X) + cameraHalfWidth;
        float right = _rightBorder.Position.X - (WallShareFromCenter * _rightBorder.WorldScale.X) - cameraHalfWidth;
        return point with { X = left <= right ? Math.Clamp(point.X, left, right) : (left + right) / 2f };
    }
}
