namespace Arenix.Engine.Input;

/// <summary>
/// The player's input as it stands in this frame. The host posts events as they come, and they take effect together at
/// the start of the next frame, so a click shorter than a frame still counts.
/// </summary>
public sealed class InputState
{
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _released = [];
    private readonly List<Touch> _touches = [];
    private List<InputEvent> _posted = [];
    private List<InputEvent> _events = [];

    /// <summary>This frame's events in the order they happened.</summary>
    public IReadOnlyList<InputEvent> Events => _events;

    public IReadOnlyList<Touch> Touches => _touches;

    public Vector2 MousePosition { get; private set; }

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Scroll { get; private set; }

    /// <summary>-1, 0 or 1, from A and D or the left and right arrows.</summary>
    public float Horizontal => EitherHeld(Key.D, Key.Right) - EitherHeld(Key.A, Key.Left);

    /// <summary>-1, 0 or 1, from S and W or the down and up arrows.</summary>
    public float Vertical => EitherHeld(Key.W, Key.Up) - EitherHeld(Key.S, Key.Down);

    public bool WasBackPressed => WasPressed(Key.Escape);

    public bool IsHeld(Key key) => _held.Contains(key);

    public bool WasPressed(Key key) => _pressed.Contains(key);

    public bool WasReleased(Key key) => _released.Contains(key);

    public void Post(InputEvent inputEvent) => _posted.Add(inputEvent);

    internal void BeginFrame()
    {
        (_events, _posted) = (_posted, _events);
        _posted.Clear();
        _pressed.Clear();
        _released.Clear();
        Scroll = 0f;
        AgeTouches();
        foreach (InputEvent inputEvent in _events)
        {
            Apply(inputEvent);
        }
    }

    /// <summary>Lets go of everything: a key released in another window is never reported to ours.</summary>
    internal void ReleaseAll()
    {
        _posted.RemoveAll(posted => posted.Kind != InputEventKind.MouseMove);
        _posted.AddRange(_held.Select(InputEvent.KeyUp));
        _posted.AddRange(_touches.Select(touch => InputEvent.Touch(InputEventKind.TouchUp, touch.Id, touch.Position)));
    }

    private float EitherHeld(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1f : 0f;

    private void Apply(InputEvent inputEvent)
    {
        switch (inputEvent.Kind)
        {
            case InputEventKind.KeyDown when _held.Add(inputEvent.Key):
                _pressed.Add(inputEvent.Key);
                break;
            case InputEventKind.KeyUp when _held.Remove(inputEvent.Key):
                _released.Add(inputEvent.Key);
                break;
            case InputEventKind.MouseMove:
                MousePosition = inputEvent.Position;
                break;
            case InputEventKind.Scroll:
                Scroll += inputEvent.Notches;
                break;
            case InputEventKind.TouchDown:
                _touches.Add(new Touch(inputEvent.TouchId, inputEvent.Position, TouchPhase.Began));
                break;
            case InputEventKind.TouchMove or InputEventKind.TouchUp:
                UpdateTouch(inputEvent);
                break;
        }
    }

    private void UpdateTouch(InputEvent inputEvent)
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            if (_touches[i].Id == inputEvent.TouchId && _touches[i].Phase != TouchPhase.Ended)
            {
                TouchPhase afterMove = _touches[i].Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
                TouchPhase phase = inputEvent.Kind == InputEventKind.TouchUp ? TouchPhase.Ended : afterMove;
                _touches[i] = new Touch(inputEvent.TouchId, inputEvent.Position, phase);
            }
        }
    }

    private void AgeTouches()
    {
        _touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (int i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary };
        }
    }
}
