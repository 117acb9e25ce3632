/*
 * Turns input events into pointer calls, text field input and button presses. RouteFrame first has
 * the pointers look again at what lies beneath them, then takes the events in order, so a later
 * one meets the UI as an earlier one left it. Pointers are made on first use and found by id: the
 * mouse stays until LetGo, a finger until its touch ends.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Scenes;

namespace Arenix.Engine.UI.Pointers;

/// <summary>Hands a frame's input events, in order, to the pointers, the focused text field and the buttons' shortcuts.</summary>
internal sealed class InputRouter(UISystem ui, InputState input)
{
    private readonly List<Pointer> _pointers = [];

    public void RouteFrame()
    {
        foreach (Pointer pointer in _pointers)
        {
            pointer.Refresh();
        }

        for (int i = 0; i < input.Events.Count; i++)
        {
            Route(input.Events[i]);
        }
    }

    public void LetGo()
    {
        _pointers.ForEach(static pointer => pointer.Leave());
        _pointers.Clear();
    }

    private void Route(InputEvent inputEvent)
    {
        switch (inputEvent)
        {
            case { Kind: InputEventKind.MouseMove }:
                PointerAt(PointerEvent.MouseId, inputEvent.Position);
                break;
            case { Kind: InputEventKind.KeyDown, Key: Key.LeftMouse }:
                Press(Mouse());
                break;
            case { Kind: InputEventKind.KeyUp, Key: Key.LeftMouse }:
                Mouse().Release();
                break;
            case { Kind: InputEventKind.Scroll }:
                Mouse().Scroll(inputEvent.Notches);
                break;
            case { Kind: InputEventKind.TouchDown }:
                Press(PointerAt(inputEvent.TouchId, inputEvent.Position));
                break;
            case { Kind: InputEventKind.TouchMove }:
                PointerAt(inputEvent.TouchId, inputEvent.Position);
                break;
            case { Kind: InputEventKind.TouchUp }:
                // Moving to the final position first lets a last drag go out, and the click test
                // then uses the place of lifting.
                Lift(PointerAt(inputEvent.TouchId, inputEvent.Position));
                break;
            // Left mouse presses are taken by the case above, so they don't reach the keyboard.
            case { Kind: InputEventKind.KeyDown or InputEventKind.Text }:
                RouteKeyboard(inputEvent);
                break;
        }
    }

    private Pointer Mouse()
    {
        Pointer mouse = Find(PointerEvent.MouseId) ?? PointerAt(PointerEvent.MouseId, input.MousePosition);
        // An earlier event of the same frame may have changed the UI under a mouse that stays
        // still.
        mouse.Refresh();
        return mouse;
    }

    private Pointer PointerAt(int id, Vector2 position)
    {
        if (Find(id) is not { } pointer)
        {
            _pointers.Add(pointer = new Pointer(id));
        }

        pointer.MoveTo(position);
        return pointer;
    }

    private Pointer? Find(int id)
    {
        foreach (Pointer pointer in _pointers)
        {
            if (pointer.Id == id)
            {
                return pointer;
            }
        }

        return null;
    }

    private void Press(Pointer pointer)
    {
        // Cleared before the press, so that focus taken by a handler during it is kept.
        ui.Focus = null;
        pointer.Press();
    }

    private void Lift(Pointer finger)
    {
        // Release must come first, as Leave marks the pointer as dragging, which would suppress
        // the click.
        finger.Release();
        finger.Leave();
        _pointers.Remove(finger);
    }

    private void RouteKeyboard(InputEvent inputEvent)
    {
        // Escape bypasses a focused field, so it can still trigger a shortcut.
        if (ui.Focus is { HasFocus: true } field && inputEvent.Key != Key.Escape)
        {
            Guard.Run((field, inputEvent), static call => call.field.Receive(call.inputEvent), field);
        }
        else if (input.WasPressed(inputEvent.Key))
        {
            ButtonFor(inputEvent.Key)?.Press();
        }
    }

    private Button? ButtonFor(Key key)
    {
        // Runs from the end: of two buttons sharing a key the later in the list wins, unless it
        // takes no input or has no reachable point.
        for (int i = ui.Buttons.Count - 1; i >= 0; i--)
        {
            Button button = ui.Buttons[i];
            if (button.Shortcut == key && button.AcceptsInput && EventSystem.FindReachablePoint(button.SceneObject) is not null)
            {
                return button;
            }
        }

        return null;
    }
}
