/*
 * Samples the input axes once a frame and keeps them for readers, with Vertical cut to -1, 0 or 1
 * and Horizontal left as read.
 */
namespace Arenix.Game.Movement;

public sealed class KeyboardInputSystem : Component, IInputSystem
{
    public Vector2 Direction { get; private set; }

    public float Vertical { get; private set; }

    public float Horizontal { get; private set; }

    protected override void OnFrame()
    {
        Horizontal = Input.Horizontal;
        Vertical = MathF.Sign(Input.Vertical);
        Direction = new Vector2(Input.Horizontal, Input.Vertical).Normalized();
    }
}
