using System.Runtime.InteropServices;
using Arenix.Engine.Diagnostics;

namespace Arenix.Desktop.Windowing;

/// <summary>
/// Xlib answers an error of the X server by printing it and ending the process, with nothing in the log. Without an
/// OpenGL driver, the context that SDL makes to read the extensions as it opens the window fails that way. So while the
/// errors are caught, each is logged instead, and the start goes on to fail in order.
/// </summary>
internal static unsafe class XErrorLog
{
    private static nint _previous;

    /// <summary>Only once SDL has opened X, and so loaded Xlib.</summary>
    public static void Catch()
    {
        if (_previous == 0)
        {
            _previous = X11.SetErrorHandler((nint)(delegate* unmanaged<nint, XErrorEvent*, int>)&Write);
        }
    }

    public static void Release()
    {
        if (_previous != 0)
        {
            X11.SetErrorHandler(_previous);
            _previous = 0;
        }
    }

    /// <summary>Runs inside Xlib, which must not be called from here.</summary>
    [UnmanagedCallersOnly]
    private static int Write(nint display, XErrorEvent* error)
    {
        Log.Warning($"The X server refused request {error->RequestCode}.{error->MinorCode} with error {error->ErrorCode}.");
        return 0;
    }
}
