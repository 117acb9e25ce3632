namespace Arenix.Desktop.Windowing;

/// <summary>
/// Whether the player has left the window. The player counts as present until an event says otherwise, because without
/// a window manager the focus may never be announced.
/// </summary>
internal sealed class Presence
{
    private bool _hasLostFocus;
    private bool _isMinimized;

    public bool IsAway => _hasLostFocus || _isMinimized;

    public void Apply(SdlWindowChange change)
    {
        switch (change)
        {
            case SdlWindowChange.FocusLost:
                _hasLostFocus = true;
                break;
            case SdlWindowChange.FocusGained:
                _hasLostFocus = _isMinimized = false;
                break;
            case SdlWindowChange.Minimized:
                _isMinimized = true;
                break;
            case SdlWindowChange.Restored or SdlWindowChange.Maximized:
                _isMinimized = false;
                break;
        }
    }
}
