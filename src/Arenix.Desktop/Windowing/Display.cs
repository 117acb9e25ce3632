using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Arenix.Engine.Diagnostics;

namespace Arenix.Desktop.Windowing;

/// <summary>The process's connection to the window system, and the events that come from it.</summary>
internal static unsafe class Display
{
    private static readonly ConcurrentQueue<SdlEvent> Events = [];

    private static readonly string[] X11Libraries = ["libX11.so.6", "libXext.so.6"];

    /// <summary>Whether the window is on an X server, through Xlib.</summary>
    public static bool IsX11 { get; private set; }

    /// <exception cref="InvalidOperationException">There is no display, or the system lacks the libraries to use it.</exception>
    public static void Open(string applicationName)
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // The engine takes fingers as fingers; a mouse made up from them would press everything twice.
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");

        // Where there is no Wayland, SDL's search for it prints a complaint of its own on standard error.
        bool isX11Only = OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        if (isX11Only)
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        string driver = Init(applicationName, isX11Only);

        // Without a display SDL falls back to drawing where nobody sees it.
        if (driver is "offscreen" or "dummy")
        {
            throw NoDisplay();
        }

        IsX11 = driver == "x11";

        // MonoGame empties SDL's queue and keeps only the last state, which misses a click shorter than a frame.
        Sdl.AddEventWatch(&Watch, 0);
    }

    public static bool TryTakeEvent(out SdlEvent next) => Events.TryDequeue(out next);

    public static void ToggleFullScreen(nint window)
    {
        bool isFullScreen = (Sdl.GetWindowFlags(window) & Sdl.FullScreenDesktop) != 0;
        Sdl.SetWindowFullscreen(window, isFullScreen ? 0 : Sdl.FullScreenDesktop);
        Log.Info(isFullScreen ? "Full screen is asked to end." : "Full screen is asked for.");
    }

    /// <summary>
    /// The size that the window really has. SDL takes a switch to full screen as done once it has asked for it, but
    /// without a window manager nobody carries the switch out, so on X the server's word is taken instead.
    /// </summary>
    public static (int Width, int Height) SizeOf(nint window)
    {
        var info = new SdlWindowSystemInfo();
        Sdl.GetVersion(out info.Version);
        if (Sdl.GetWindowWMInfo(window, ref info) != 0 && info.Subsystem == SdlWindowSystemInfo.X11
            && X11.SizeOf(info.X11Display, info.X11Window) is { } size)
        {
            return size;
        }

        Sdl.GetDrawableSize(window, out int width, out int height);
        return (width, height);
    }

    /// <summary>Returns the video driver that SDL chose.</summary>
    private static string Init(string applicationName, bool isX11Only)
    {
        if (Sdl.Init(Sdl.InitVideo) == 0)
        {
            return Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) ?? "";
        }

        // SDL takes a missing X library for a missing X server.
        throw isX11Only && SystemLibrary.FirstMissing(X11Libraries) is { } library
            ? new InvalidOperationException($"{applicationName} needs X11: {library} is missing (install libx11-6 and libxext6).")
            : NoDisplay();
    }

    private static InvalidOperationException NoDisplay() =>
        new("There is no display to open a window on (check DISPLAY or WAYLAND_DISPLAY).");

    [UnmanagedCallersOnly]
    private static int Watch(nint userData, SdlEvent* posted)
    {
        Events.Enqueue(*posted);
        return 0;
    }
}
