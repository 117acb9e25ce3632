/*
 * Asks glibc for its allocator's totals and reduces them to two figures, which MemoryWatch writes
 * beside the managed heap.
 */
using System.Runtime.InteropServices;

namespace Arenix.Playtest.Soak;

/// <summary>What the C library's allocator holds: in use by native code, and freed but kept.</summary>
internal static partial class NativeHeap
{
    public static (long InUse, long Free) Measure()
    {
        // mallinfo2 belongs to glibc, so elsewhere the call is not tried and both figures are
        // zero.
        if (!OperatingSystem.IsLinux())
        {
            return (0, 0);
        }

        MallocInfo info = MallInfo2();
        // Arena and mapped bytes together are what the allocator holds: 100 + 20 with 30 free
        // gives 90 in use.
        return ((long)(info.Arena + info.MappedBytes - info.FreeBytes), (long)info.FreeBytes);
    }

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial MallocInfo MallInfo2();

    /// <summary>glibc's struct mallinfo2, ten words.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct MallocInfo
    {
        /// <summary>
        /// Order and width must match the C struct, so fields that nobody reads still hold their
        /// places.
        /// </summary>
        public readonly nuint Arena;
        public readonly nuint FreeChunks;
        public readonly nuint FastBins;
        public readonly nuint MappedRegions;
        public readonly nuint MappedBytes;
        public readonly nuint MostMapped;
        public readonly nuint FastBinBytes;
        public readonly nuint InUseBytes;
        public readonly nuint FreeBytes;
        public readonly nuint Releasable;
    }
}
