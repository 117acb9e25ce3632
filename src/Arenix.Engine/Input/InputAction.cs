namespace Arenix.Engine.Input;

/// <summary>
/// Watches one control. It starts when the control leaves rest, is performed then and at every change, and is cancelled when
/// the control is back at rest.
/// </summary>
public sealed class InputAction
{
    private readonly Func<InputState, Vector2> _read;
    private readonly Action<InputActionContext> _callback;
    private Vector2 _value;

    private InputAction(Func<InputState, Vector2> read, Action<InputActionContext> callback) =>
        (_read, _callback) = (read, callback);

    public static InputAction Button(Key key, Action<InputActionContext> callback) =>
        new(input => new Vector2(Amount(input, key), 0f), callback);

    /// <summary>Each axis of its value is -1, 0 or 1.</summary>
    public static InputAction Stick(Key up, Key left, Key down, Key right, Action<InputActionContext> callback) => new(
        input => new Vector2(Amount(input, right) - Amount(input, left), Amount(input, up) - Amount(input, down)), callback);

    /// <summary>Its value is the mouse's screen point.</summary>
    public static InputAction Mouse(Action<InputActionContext> callback) => new(input => input.MousePosition, callback);

    internal void Poll(InputState input)
    {
        Vector2 before = _value;
        _value = _read(input);
        if (_value == before)
        {
            return;
        }

        if (before == Vector2.Zero)
        {
            _callback(new InputActionContext(InputActionPhase.Started, _value));
        }

        InputActionPhase phase = _value == Vector2.Zero ? InputActionPhase.Canceled : InputActionPhase.Performed;
        _callback(new InputActionContext(phase, _value));
    }

    // A press shorter than a frame counts as held for that frame.
    private static float Amount(InputState input, Key key) => input.IsHeld(key) || input.WasPressed(key) ? 1f : 0f;
}
