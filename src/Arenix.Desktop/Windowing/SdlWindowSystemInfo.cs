using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>The members of SDL_SysWMinfo that the host reads: which window system a window belongs to, and its handles there.</summary>
[StructLayout(LayoutKind.Explicit, Size = 72)]
internal struct SdlWindowSystemInfo
{
    public const int X11 = 2;

    /// <summary>Set by the caller to the library's version, which says how much of the rest it may fill.</summary>
    [FieldOffset(0)] public SdlVersion Version;

    [FieldOffset(4)] public int Subsystem;

    [FieldOffset(8)] public nint X11Display;
    [FieldOffset(16)] public nuint X11Window;
}
