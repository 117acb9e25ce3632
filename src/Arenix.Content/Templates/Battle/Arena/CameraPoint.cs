namespace Arenix.Content.Templates.Battle.Arena;

/// <summary>
/// Goes on the child of a unit that the camera follows. It stops short of the floor and the ceiling, so that the view is
/// filled with the arena and not with its plating.
/// </summary>
public sealed class CameraPoint : Component
{
    // No more, or a unit on the floor that aims upward stands behind the HUD's bottom line.
    private const float Clearance = 10f;

    private Vector2 _restPosition;

    protected override void OnCreate()
    {
        _restPosition = Transform.LocalPosition;
        KeepClear();
    }

    protected override void OnFrame() => KeepClear();

    private void KeepClear()
    {
        Rect range = ArenaLayout.Inside.Expanded(-Clearance);
        Vector2 point = Transform.Parent!.ToWorld(_restPosition);
        Transform.Position = point with { Y = Math.Clamp(point.Y, range.Min.Y, range.Max.Y) };
    }
}
