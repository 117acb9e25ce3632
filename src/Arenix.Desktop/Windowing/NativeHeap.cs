using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>
/// The C library's allocator, which keeps what the graphics driver frees for its next allocations. A new scene frees
/// much at once, and what it keeps of that would otherwise stay resident for the rest of the session.
/// </summary>
internal static partial class NativeHeap
{
    public static void ReturnFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = MallocTrim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
