namespace Arenix.Desktop.Windowing;

/// <summary>
/// From the display's opening to the first frame, when a system without OpenGL makes Xlib end the process and Mesa print
/// its complaints: both go to the log, so that a start that fails says why in one line. Once the frames run, Xlib's own
/// answer to an X error and the terminal are back.
/// </summary>
internal sealed class WindowStart : IDisposable
{
    /// <summary>After <see cref="Display.Open"/>.</summary>
    public WindowStart()
    {
        StandardErrorLog.Divert();
        if (Display.IsX11)
        {
            XErrorLog.Catch();
        }
    }

    /// <summary>May be called more than once.</summary>
    public void Dispose()
    {
        XErrorLog.Release();
        StandardErrorLog.Restore();
    }
}
