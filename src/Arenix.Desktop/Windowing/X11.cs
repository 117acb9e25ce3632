using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>The X server's own word on a window and on what it offers.</summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";

    public static (int Width, int Height)? SizeOf(nint display, nuint window) =>
        GetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _) != 0
            ? ((int)width, (int)height)
            : null;

    /// <summary>
    /// Whether the server is known to lack an extension. It is asked on a connection of its own, since SDL may have
    /// closed its own after a failure.
    /// </summary>
    public static bool ServerLacks(string extension)
    {
        nint display = OpenDisplay(null);
        if (display == 0)
        {
            return false;
        }

        bool lacks = QueryExtension(display, extension, out _, out _, out _) == 0;
        _ = CloseDisplay(display);
        return lacks;
    }

    /// <summary>Takes and returns the address of a handler, which Xlib calls for each error that the server sends.</summary>
    [LibraryImport(Library, EntryPoint = "XSetErrorHandler")]
    public static partial nint SetErrorHandler(nint handler);

    [LibraryImport(Library, EntryPoint = "XGetGeometry")]
    private static partial int GetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);

    [LibraryImport(Library, EntryPoint = "XOpenDisplay", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint OpenDisplay(string? name);

    [LibraryImport(Library, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(Library, EntryPoint = "XQueryExtension", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int QueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
