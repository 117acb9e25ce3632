namespace Arenix.Engine.Input;

/// <summary>
/// A player's hands, for tests and bots. Holding and moving count from the next frame; the gestures run the frames they take.
/// </summary>
public sealed class ScriptedInput
{
    private readonly InputState _input;
    private readonly Action _runFrame;

    internal ScriptedInput(InputState input, Action runFrame)
    {
        _input = input;
        _runFrame = runFrame;
    }

    public void Hold(Key key) => _input.Post(InputEvent.KeyDown(key));

    public void Release(Key key) => _input.Post(InputEvent.KeyUp(key));

    public void MoveMouse(Vector2 screenPoint) => _input.Post(InputEvent.MouseMove(screenPoint));

    /// <summary>Presses a key for one frame and releases it in the next.</summary>
    public void Tap(Key key)
    {
        Hold(key);
        _runFrame();
        Release(key);
        _runFrame();
    }

    public void Click(Vector2 screenPoint)
    {
        MoveMouse(screenPoint);
        Tap(Key.LeftMouse);
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        MoveMouse(from);
        Hold(Key.LeftMouse);
        _runFrame();
        MoveMouse(to);
        _runFrame();
        Release(Key.LeftMouse);
        _runFrame();
    }

    public void Scroll(float notches)
    {
        _input.Post(InputEvent.Scroll(notches));
        _runFrame();
    }

    public void Type(string text)
    {
        foreach (char character in text)
        {
            _input.Post(InputEvent.Text(character));
        }

        _runFrame();
    }
}
