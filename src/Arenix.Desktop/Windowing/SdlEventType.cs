namespace Arenix.Desktop.Windowing;

/// <summary>The values of SDL_EventType that the host acts on.</summary>
internal enum SdlEventType
{
    Window = 0x200,
    KeyDown = 0x300,
    KeyUp = 0x301,
    Text = 0x303,
    MouseMove = 0x400,
    MouseDown = 0x401,
    MouseUp = 0x402,
    Wheel = 0x403,
    FingerDown = 0x700,
    FingerUp = 0x701,
    FingerMove = 0x702,
}
