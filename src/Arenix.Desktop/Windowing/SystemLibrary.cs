using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>
/// The system's libraries that SDL and OpenGL load as they go, and whose absence each reports in words that don't name
/// them, if at all.
/// </summary>
internal static class SystemLibrary
{
    /// <param name="names">In the order in which each may need the ones before it, so that the first that can't be
    /// loaded is the one that is missing rather than one that needs it.</param>
    public static string? FirstMissing(params string[] names) =>
        names.FirstOrDefault(name => !NativeLibrary.TryLoad(name, out _));
}
