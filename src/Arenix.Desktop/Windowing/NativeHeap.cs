using System.Runtime.InteropServices;

namespace Arenix.Desktop.Windowing;

/// <summary>
/// The C library's allocator, which keeps what the graphics driver frees for its next allocations. A new scene frees
/// much at once, and what it keeps of that would otherwise stay resident for the rest of the session.
/// </summary>
internal static partial class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 1 << 20;

    /// <summary>
    /// Gives each block of a megabyte or more pages of its own, which go back to the system as soon as it is freed.
    /// Left to itself, the allocator raises that bound to the largest block freed so far, and then keeps texture pages
    /// and buffers that the driver lets go of in its heap, where other blocks soon pin them.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = MallocOption(MmapThresholdOption, LargeBlockBytes);
        }
    }

    public static void ReturnFreedMemory()
    {
        if (OperatingSystem.IsLinux())
        {
            _ = MallocTrim(0);
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallocOption(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint keep);
}
