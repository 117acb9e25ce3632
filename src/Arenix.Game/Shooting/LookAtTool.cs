using Arenix.Game.AI;
using Arenix.Game.Floppets;

namespace Arenix.Game.Shooting;

/// <summary>Turns a part of a suit toward the end of the gun's aim, within limits for each side that the unit can face.</summary>
/// <param name="followMouse">The unit's aim target.</param>
/// <param name="shootingDirection">The gun's aim.</param>
/// <param name="rightRotationZ">The lowest and highest rotation while facing right, where 0 looks right.</param>
/// <param name="leftRotationZ">The same while facing left, where 0 looks left.</param>
public sealed class LookAtTool(
    FollowMouse followMouse,
    IShootingDirection shootingDirection,
    (float Min, float Max) rightRotationZ,
    (float Min, float Max) leftRotationZ) : Component
{
    private readonly FollowMouse _followMouse = followMouse;
    private readonly IShootingDirection _shootingDirection = shootingDirection;
    private readonly (float Min, float Max) _rightRotationZ = rightRotationZ;
    private readonly (float Min, float Max) _leftRotationZ = leftRotationZ;

    private AIController? _aiController;
    private Vector2 _prevDir = Vector2.UnitX;

    protected override void OnStart() => _aiController = SceneObject.FindInParents<AIController>();

    protected override void OnFrame()
    {
        if (_followMouse.unitBehaviour.IsDied)
        {
            Transform.LocalRotation = 0f;
            return;
        }

        Vector2 aim = _aiController?.AIRobotAimDirection ?? _followMouse.AimDir;
        _prevDir = aim.X != 0f ? aim : _prevDir;

        bool isLeft = _prevDir.X < 0f;
        (float min, float max) = isLeft ? _leftRotationZ : _rightRotationZ;
        float angle = (_shootingDirection.ShootingEndPoint - Transform.Position).Angle();
        Transform.Rotation = Scalar.Clamp(Scalar.DeltaAngle(isLeft ? 180f : 0f, angle), min, max);
    }
}
