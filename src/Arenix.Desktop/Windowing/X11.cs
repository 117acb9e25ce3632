using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>The X server's own word on a window, through the connection that SDL opened.</summary>
internal static partial class X11
{
    private const string Library = "libX11.so.6";

    public static (int Width, int Height)? SizeOf(nint display, nuint window) =>
        GetGeometry(display, window, out _, out _, out _, out uint width, out uint height, out _, out _) != 0
            ? ((int)width, (int)height)
            : null;

    [LibraryImport(Library, EntryPoint = "XGetGeometry")]
    private static partial int GetGeometry(
        nint display, nuint drawable, out nuint root, out int x, out int y, out uint width, out uint height, out uint border,
        out uint depth);
}
