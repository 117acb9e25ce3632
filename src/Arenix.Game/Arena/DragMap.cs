using Arenix.Engine.Graphics;
using Arenix.Engine.Input;

namespace Arenix.Game.Arena;

/// <summary>
/// Pans a target against the drag of the mouse or of one finger, within the rectangle between two corners. A drag has to
/// begin in the camera's part of the screen.
/// </summary>
public sealed class DragMap(Camera camera, Transform target, Transform leftLowerCorner, Transform rightUpperCorner) : Component
{
    private readonly Camera _camera = camera;
    private readonly Transform _leftLowerCorner = leftLowerCorner;
    private readonly Transform _rightUpperCorner = rightUpperCorner;

    private Vector2 _lastTouchPosition;
    private Vector2 _leftLowerPos;
    private Vector2 _rightUpperPos;
    private bool _wasStarted;

    public Transform Target { get; } = target;

    private static bool HasTouch => Input.Touches.Count > 0;

    private static bool WasPointerPressed =>
        HasTouch ? Input.Touches[0].Phase == TouchPhase.Began : Input.WasPressed(Key.LeftMouse);

    private static bool IsPointerHeld => HasTouch ? Input.Touches[0].Phase != TouchPhase.Ended : Input.IsHeld(Key.LeftMouse);

    private static Vector2 Pointer => HasTouch ? Input.Touches[0].Position : Input.MousePosition;

    private Vector2 PointerInWorld => _camera.ScreenToWorld(Pointer);

    protected override void OnStart() =>
        (_leftLowerPos, _rightUpperPos) = (_leftLowerCorner.Position, _rightUpperCorner.Position);

    protected override void OnFrame()
    {
        if (Input.Touches.Count > 1 || !(IsPointerHeld || WasPointerPressed))
        {
            _wasStarted = false;
            return;
        }

        if (_wasStarted)
        {
            Target.Position = Vector2.Clamp(Target.Position + _lastTouchPosition - PointerInWorld, _leftLowerPos, _rightUpperPos);
        }

        // Read after the move: when the target is the camera itself, the pointer's world point has moved with it.
        _lastTouchPosition = PointerInWorld;
        _wasStarted |= WasPointerPressed && _camera.PixelRect.Contains(Pointer);
    }
}
