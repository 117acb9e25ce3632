using Arenix.Engine.UI;

namespace Arenix.Game.Movement;

/// <summary>An on-screen stick, which is shown for as long as this source is enabled.</summary>
public sealed class MobileInputSystem(OnScreenStick joystick) : Component, IInputSystem
{
    private readonly OnScreenStick _joystick = joystick;

    public Vector2 Direction => _joystick.Direction.Normalized();

    public float Vertical => _joystick.Vertical;

    public float Horizontal => _joystick.Horizontal;

    protected override void OnEnable() => _joystick.SceneObject.SetActive(true);

    protected override void OnDisable() => _joystick.SceneObject.SetActive(false);
}
