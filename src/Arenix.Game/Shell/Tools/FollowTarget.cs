namespace Arenix.Game.Shell.Tools;

/// <summary>Keeps its object on another one, every frame while it is enabled.</summary>
/// <param name="target">What to follow.</param>
/// <param name="disableOnStart">Waits to be enabled.</param>
/// <param name="useCurrentOffset">Keeps the offset that it is created with, instead of <paramref name="offsetPos"/>.</param>
/// <param name="usePosition">Follows the position and the depth.</param>
/// <param name="useRotation">Follows the rotation.</param>
/// <param name="offsetPos">In world units; z is the depth.</param>
/// <param name="offsetRot">In degrees.</param>
public sealed class FollowTarget(
    Transform target,
    bool disableOnStart = false,
    bool useCurrentOffset = false,
    bool usePosition = true,
    bool useRotation = true,
    Vector3 offsetPos = default,
    float offsetRot = 0f) : Component
{
    private Vector3 _offsetPos = offsetPos;

    protected override void OnCreate()
    {
        if (useCurrentOffset)
        {
            _offsetPos = new Vector3(Transform.Position - target.Position, Transform.Depth - target.Depth);
        }

        if (disableOnStart)
        {
            Enabled = false;
        }
    }

    protected override void OnFrame()
    {
        if (usePosition)
        {
            Transform.Position = target.Position + _offsetPos.AsVector2();
            Transform.Depth = target.Depth + _offsetPos.Z;
        }

        if (useRotation)
        {
            Transform.Rotation = Scalar.Repeat(target.Rotation, 360f) + offsetRot;
        }
    }
}
