using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>The members of Xlib's XErrorEvent that say which request failed and how, in its 64-bit layout.</summary>
[StructLayout(LayoutKind.Explicit, Size = 40)]
internal struct XErrorEvent
{
    [FieldOffset(32)] public byte ErrorCode;
    [FieldOffset(33)] public byte RequestCode;
    [FieldOffset(34)] public byte MinorCode;
}
