/*
 * Declares the native calls that VirtualDisplay and RunningProgram use to signal a process and to
 * ask a window to close. VirtualDisplay opens one connection, passes it to the other Xlib calls
 * and closes it last. A close request is an XClientMessageEvent that carries two atoms.
 */
using System.Runtime.InteropServices;

namespace Arenix.Window.Tests.Driver;

/// <summary>The few calls of Xlib and the C library that no command-line tool stands in for.</summary>
internal static partial class Native
{
    public const int ClientMessage = 33;

    private const string Xlib = "libX11.so.6";

    [LibraryImport("libc", EntryPoint = "kill")]
    public static partial int Kill(int process, Signal signal);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XOpenDisplay(string name);

    [LibraryImport(Xlib)]
    public static partial void XCloseDisplay(nint display);

    [LibraryImport(Xlib)]
    public static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(Xlib, StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Xlib)]
    public static partial void XSendEvent(nint display, nint window, int propagate, nint mask, in XClientMessageEvent message);

    /// <summary>
    /// Flushes the queued requests and waits until the server has handled them; XSendEvent alone
    /// may leave its event in the client's buffer.
    /// </summary>
    [LibraryImport(Xlib)]
    public static partial void XSync(nint display, int discard);

    /// <summary>The 64-bit layout, padded to the size of the XEvent union.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    public struct XClientMessageEvent
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public nint Window;
        [FieldOffset(40)] public nint MessageType;
        [FieldOffset(48)] public int Format;
        /// <summary>
        /// The first of the event's five long values; the others stay zero.
        /// </summary>
        [FieldOffset(56)] public nint Data;
    }
}
