using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Arenix.Engine.Diagnostics;

namespace Arenix.Desktop.Windowing;

/// <summary>The process's connection to the window system, and the events that come from it.</summary>
internal static unsafe class Display
{
    private static readonly ConcurrentQueue<SdlEvent> Events = [];

    /// <exception cref="InvalidOperationException">There is no display.</exception>
    public static void Open()
    {
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");

        // The engine takes fingers as fingers; a mouse made up from them would press everything twice.
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");

        // Where there is no Wayland, SDL's search for it prints a complaint of its own on standard error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        // Without a display SDL falls back to drawing where nobody sees it.
        if (Sdl.Init(Sdl.InitVideo) != 0 || Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is "offscreen" or "dummy")
        {
            throw new InvalidOperationException("There is no display to open a window on (check DISPLAY or WAYLAND_DISPLAY).");
        }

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

    [UnmanagedCallersOnly]
    private static int Watch(nint userData, SdlEvent* posted)
    {
        Events.Enqueue(*posted);
        return 0;
    }
}
