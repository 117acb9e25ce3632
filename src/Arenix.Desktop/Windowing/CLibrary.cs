using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>
/// Functions of the C library, looked up in the glibc that the process already has, and skipped where there is none,
/// rather than bound at the first call, which would throw there.
/// </summary>
internal static class CLibrary
{
    /// <summary>The address of a C library function, or 0 where the system or its C library has none.</summary>
    public static nint Export(string name) =>
        OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out nint libc)
            && NativeLibrary.TryGetExport(libc, name, out nint address)
            ? address
            : 0;
}
