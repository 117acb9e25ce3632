namespace Arenix.Desktop.Windowing;

/// <summary>
/// The C library's allocator, which keeps what the graphics driver frees for its next allocations. A new scene frees
/// much at once, and what it keeps of that would otherwise stay resident for the rest of the session.
/// </summary>
/// <remarks>
/// The two calls are glibc's own: another C library, such as musl, has neither, and its allocator gives large blocks
/// back by itself.
/// </remarks>
internal static unsafe class NativeHeap
{
    private const int MmapThresholdOption = -3;
    private const int LargeBlockBytes = 1 << 20;

    private static readonly nint MallocOption = CLibrary.Export("mallopt");
    private static readonly nint MallocTrim = CLibrary.Export("malloc_trim");

    /// <summary>
    /// Gives each block of a megabyte or more pages of its own, which go back to the system as soon as it is freed.
    /// Left to itself, the allocator raises that bound to the largest block freed so far, and then keeps texture pages
    /// and buffers that the driver lets go of in its heap, where other blocks soon pin them.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (MallocOption != 0)
        {
            _ = ((delegate* unmanaged<int, int, int>)MallocOption)(MmapThresholdOption, LargeBlockBytes);
        }
    }

    public static void ReturnFreedMemory()
    {
        if (MallocTrim != 0)
        {
            _ = ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
        }
    }
}
