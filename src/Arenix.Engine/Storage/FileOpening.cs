using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Arenix.Engine.Storage;

/// <summary>
/// Opens a name of the player's folder without following a link, and asks the open handle what it got, so that nothing
/// swapped in between the look and the open gets past. Elsewhere than on Linux, the name is looked at before the open.
/// </summary>
internal static partial class FileOpening
{
    private const int WriteOnly = 0x1;
    private const int Create = 0x40;
    private const int Exclusive = 0x80;
    private const int Truncate = 0x200;
    private const int AppendAtEnd = 0x400;
    private const int NonBlocking = 0x800;
    private const int CloseOnExec = 0x80000;
    private const int NewFileMode = 0x1B6;

    private const int NoSuchEntry = 2;
    private const int NoReader = 6;
    private const int Exists = 17;
    private const int IsAFolder = 21;
    private const int TooManyLinks = 40;

    /// <summary>The handle, or none with the reason why the name gave none.</summary>
    /// <exception cref="IOException">The system refused for another reason, such as a full disk.</exception>
    /// <exception cref="UnauthorizedAccessException">The file or its folder may not be opened so.</exception>
    public static SafeFileHandle? Open(string path, FileWrite? write, out FileFault fault)
    {
        SafeFileHandle? handle = OperatingSystem.IsLinux() ? OpenOnLinux(path, write, out fault) : OpenPortably(path, write, out fault);
        if (handle is not null && FileStatus.Of(handle) is { Kind: not FileKind.File })
        {
            handle.Dispose();
            fault = FileFault.NotAFile;
            return null;
        }

        return handle;
    }

    private static SafeFileHandle? OpenOnLinux(string path, FileWrite? write, out FileFault fault)
    {
        // Without blocking, since a pipe would wait for its other end; a plain file ignores the flag.
        int flags = NoFollow | CloseOnExec | NonBlocking | write switch
        {
            FileWrite.Replace => WriteOnly | Create | Truncate,
            FileWrite.Append => WriteOnly | Create | AppendAtEnd,
            FileWrite.CreateNew => WriteOnly | Create | Exclusive,
            _ => 0,
        };
        int descriptor = OpenFile(path, flags, NewFileMode);
        if (descriptor >= 0)
        {
            fault = FileFault.None;
            var handle = new SafeFileHandle(descriptor, ownsHandle: true);
            return write is null ? handle : Blocking(handle);
        }

        int error = Marshal.GetLastPInvokeError();
        fault = error switch
        {
            NoSuchEntry => FileFault.Missing,
            TooManyLinks => FileFault.Link,
            Exists => PlayerFiles.KindOf(path) == FileKind.Link ? FileFault.Link : FileFault.NotAFile,
            NoReader or IsAFolder => FileFault.NotAFile,
            _ => throw Failure(path, error),
        };
        return null;
    }

    /// <summary>A written file's writes wait for the disk, as those of any file that .NET opens.</summary>
    private static SafeFileHandle Blocking(SafeFileHandle handle)
    {
        int descriptor = (int)handle.DangerousGetHandle();
        _ = SetFlags(descriptor, SetStatusFlags, GetFlags(descriptor, GetStatusFlags, 0) & ~NonBlocking);
        return handle;
    }

    private static SafeFileHandle? OpenPortably(string path, FileWrite? write, out FileFault fault)
    {
        FileKind kind = PlayerFiles.KindOf(path);
        fault = kind switch
        {
            FileKind.None when write is null => FileFault.Missing,
            FileKind.Link => FileFault.Link,
            FileKind.Folder or FileKind.Pipe or FileKind.Device => FileFault.NotAFile,
            FileKind.File when write == FileWrite.CreateNew => FileFault.NotAFile,
            _ => FileFault.None,
        };
        if (fault != FileFault.None)
        {
            return null;
        }

        FileMode mode = write switch
        {
            FileWrite.Replace => FileMode.Create,
            FileWrite.Append => FileMode.Append,
            FileWrite.CreateNew => FileMode.CreateNew,
            _ => FileMode.Open,
        };
        return File.OpenHandle(path, mode, write is null ? FileAccess.Read : FileAccess.Write, FileShare.ReadWrite);
    }

    private static Exception Failure(string path, int error)
    {
        string message = $"{Marshal.GetPInvokeErrorMessage(error)} : '{path}'";
        return error is 1 or 13 ? new UnauthorizedAccessException(message) : new IOException(message, error);
    }

    private static int NoFollow => RuntimeInformation.ProcessArchitecture is Architecture.Arm or Architecture.Arm64
        ? 0x8000
        : 0x20000;

    private const int GetStatusFlags = 3;
    private const int SetStatusFlags = 4;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenFile(string path, int flags, int mode);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int GetFlags(int descriptor, int command, int unused);

    [LibraryImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    private static partial int SetFlags(int descriptor, int command, int flags);
}
