using System.Runtime.InteropServices;

namespace Arenix.Desktop.Startup;

/// <summary>
/// The system's exclusive lock on a folder, held through an open handle on the folder itself. Every path to the folder,
/// through links or mounts, reaches the same lock.
/// </summary>
internal sealed partial class FolderLock : IDisposable
{
    private const int ReadOnlyFolder = 0x0;
    private const int CloseOnExec = 0x80000;
    private const int Exclusive = 2;
    private const int NonBlocking = 4;

    private readonly int _descriptor;

    private FolderLock(int descriptor) => _descriptor = descriptor;

    /// <exception cref="IOException">With the system's error number as its HResult, such as EWOULDBLOCK.</exception>
    public static FolderLock Take(string folder)
    {
        int descriptor = Open(folder, ReadOnlyFolder | CloseOnExec | FolderOnly);
        if (descriptor < 0)
        {
            throw Failure(folder);
        }

        if (Flock(descriptor, Exclusive | NonBlocking) != 0)
        {
            IOException failure = Failure(folder);
            _ = Close(descriptor);
            throw failure;
        }

        return new FolderLock(descriptor);
    }

    public void Dispose() => _ = Close(_descriptor);

    private static int FolderOnly => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64
        ? 0x4000
        : 0x10000;

    private static IOException Failure(string folder)
    {
        int error = Marshal.GetLastPInvokeError();
        return new IOException($"{Marshal.GetPInvokeErrorMessage(error)} : '{folder}'", error);
    }

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
    private static partial int Flock(int descriptor, int operation);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}
