using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>SDL_version: the version of the SDL library that is loaded.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct SdlVersion
{
    public byte Major;
    public byte Minor;
    public byte Patch;
}
