/*
 * Post sorts each SDL event by its type and passes the matching engine events to input. Keys go
 * through a scancode table built once at construction and mouse buttons through a fixed switch;
 * both end in PostKey, which drops whatever maps to no engine key. SDL counts rows down from the
 * top and the engine up from the bottom, so mouse and touch positions are flipped on the way.
 */
using System.Text;
using Arenix.Desktop.Windowing;
using Arenix.Engine.Input;
using Arenix.Engine.Platform;

namespace Arenix.Desktop.Input;

/// <summary>Posts SDL's keyboard, mouse and touch events to the engine, in its keys and its screen points.</summary>
internal sealed class InputTranslator(InputState input, Screen screen)
{
    private const byte LeftButton = 1;
    private const byte RightButton = 3;

    private readonly Dictionary<int, Key> _keysByScancode = MapKeys();

    public void Post(in SdlEvent next)
    {
        switch (next.Type)
        {
            case SdlEventType.KeyDown or SdlEventType.KeyUp:
                PostKey(_keysByScancode.GetValueOrDefault(next.Scancode), next.Type == SdlEventType.KeyDown);
                break;
            case SdlEventType.Text:
                PostText(next.Text);
                break;
            case SdlEventType.MouseMove:
                PostMousePosition(next);
                break;
            case SdlEventType.MouseDown or SdlEventType.MouseUp:
                // The position goes first, so that the press or release follows a pointer already
                // moved to where it happened.
                PostMousePosition(next);
                PostKey(KeyOfButton(next.MouseButton), next.Type == SdlEventType.MouseDown);
                break;
            case SdlEventType.Wheel:
                input.Post(InputEvent.Scroll(next.WheelNotches));
                break;
            case SdlEventType.FingerDown:
                PostTouch(InputEventKind.TouchDown, next);
                break;
            case SdlEventType.FingerMove:
                PostTouch(InputEventKind.TouchMove, next);
                break;
            case SdlEventType.FingerUp:
                PostTouch(InputEventKind.TouchUp, next);
                break;
        }
    }

    /// <summary>Keys go by their place on the keyboard, so WASD is under the same fingers in every layout.</summary>
    private static Dictionary<int, Key> MapKeys() => Enum.GetValues<Key>()
        .SelectMany(SdlNames, (key, name) => (Scancode: Sdl.GetScancodeFromName(name), Key: key))
        .Where(pair => pair.Scancode != 0)
        .ToDictionary();

    /// <summary>
    /// Two physical keys share Enter; MapKeys drops a name that SDL doesn't know, as its scancode
    /// is 0.
    /// </summary>
    private static string[] SdlNames(Key key) => key == Key.Enter ? ["Return", "Keypad Enter"] : [key.ToString()];

    private static Key KeyOfButton(byte button) => button switch
    {
        LeftButton => Key.LeftMouse,
        RightButton => Key.RightMouse,
        _ => Key.None,
    };

    private void PostKey(Key key, bool isDown)
    {
        if (key != Key.None)
        {
            input.Post(isDown ? InputEvent.KeyDown(key) : InputEvent.KeyUp(key));
        }
    }

    private void PostText(ReadOnlySpan<byte> utf8)
    {
        Span<char> text = stackalloc char[SdlEvent.TextCapacity];
        // The text ends at a zero byte, which must be there, or the slice throws on -1. A
        // character beyond 16 bits is posted as two surrogates.
        int length = Encoding.UTF8.GetChars(utf8[..utf8.IndexOf((byte)0)], text);
        foreach (char character in text[..length])
        {
            input.Post(InputEvent.Text(character));
        }
    }

    /// <summary>
    /// The half point aims at the pixel's middle: with a height of 1080, row 0 becomes 1079.5 and
    /// row 1079 becomes 0.5.
    /// </summary>
    private void PostMousePosition(in SdlEvent next) =>
        input.Post(InputEvent.MouseMove(new Vector2(next.MouseX + 0.5f, screen.Height - next.MouseY - 0.5f)));

    /// <summary>
    /// Finger positions are fractions of the screen: (0.25, 0.25) on 1920 by 1080 becomes (480,
    /// 810).
    /// </summary>
    private void PostTouch(InputEventKind kind, in SdlEvent next) => input.Post(
        InputEvent.Touch(kind, (int)next.FingerId, new Vector2(next.FingerPosition.X, 1f - next.FingerPosition.Y) * screen.Size));
}
