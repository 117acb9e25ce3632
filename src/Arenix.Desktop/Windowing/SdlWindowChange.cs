namespace Arenix.Desktop.Windowing;

/// <summary>The values of SDL_WindowEventID that the host acts on.</summary>
internal enum SdlWindowChange : byte
{
    Minimized = 7,
    Maximized = 8,
    Restored = 9,
    FocusGained = 12,
    FocusLost = 13,
}
