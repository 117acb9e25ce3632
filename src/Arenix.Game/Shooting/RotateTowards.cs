namespace Arenix.Game.Shooting;

/// <summary>Turns a transform along the direction of an <see cref="IDirectionable"/>.</summary>
/// <param name="targetTransform">What is turned.</param>
/// <param name="offsetAngle">The angle that the picture points at when it is not turned: 90 for up, 0 for right.</param>
/// <param name="directionableObj">The object that gives the direction, if not this one.</param>
public sealed class RotateTowards(Transform targetTransform, float offsetAngle = 90f, SceneObject? directionableObj = null)
    : Component
{
    private readonly Transform _targetTransform = targetTransform;
    private readonly float _offsetAngle = offsetAngle;
    private readonly SceneObject? _directionableObj = directionableObj;

    private IDirectionable _directionable = null!;

    protected override void OnCreate() => _directionable = (_directionableObj ?? SceneObject).Get<IDirectionable>();

    protected override void OnFrame() => _targetTransform.Rotation = _directionable.GetDirection().Angle() - _offsetAngle;
}
