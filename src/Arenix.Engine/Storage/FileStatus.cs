using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Arenix.Engine.Storage;

/// <summary>
/// The type and size of a file, which .NET does not tell: a named pipe looks like any file until opening it waits for a
/// writer, and a link is followed unless asked not to be.
/// </summary>
internal static partial class FileStatus
{
    private const int CurrentFolder = -100;
    private const int EmptyPath = 0x1000;
    private const int NoFollow = 0x100;
    private const uint TypeAndSize = 0x1 | 0x200;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TypeBits = 0xF000;

    /// <summary>What the name itself is: a link is <see cref="FileKind.Link"/>, wherever it points.</summary>
    public static FileKind KindOf(string path) =>
        OperatingSystem.IsLinux() && StatusOnLinux(path) is { } kind ? kind : KindFromAttributes(path);

    /// <summary>What an open file is, and its size in bytes; none where the system can't tell.</summary>
    public static (FileKind Kind, long Size)? Of(SafeFileHandle handle)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        bool isHeld = false;
        try
        {
            handle.DangerousAddRef(ref isHeld);
            return Statx((int)handle.DangerousGetHandle(), string.Empty, EmptyPath, TypeAndSize, out StatxBuffer status) == 0
                ? (KindOfMode(status.Mode), (long)status.Size)
                : null;
        }
        finally
        {
            if (isHeld)
            {
                handle.DangerousRelease();
            }
        }
    }

    /// <summary>None when the kernel can't tell, so that the portable check answers instead.</summary>
    private static FileKind? StatusOnLinux(string path)
    {
        if (Statx(CurrentFolder, path, NoFollow, TypeAndSize, out StatxBuffer status) == 0)
        {
            return KindOfMode(status.Mode);
        }

        return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? FileKind.None : null;
    }

    private static FileKind KindOfMode(ushort mode) => (mode & TypeBits) switch
    {
        0x8000 => FileKind.File,
        0x4000 => FileKind.Folder,
        0xA000 => FileKind.Link,
        0x2000 or 0x6000 => FileKind.Device,
        _ => FileKind.Pipe,
    };

    private static FileKind KindFromAttributes(string path)
    {
        var entry = new FileInfo(path);
        if (!entry.Exists && !Directory.Exists(path) && entry.LinkTarget is null)
        {
            return FileKind.None;
        }

        return entry.Attributes.HasFlag(FileAttributes.ReparsePoint) ? FileKind.Link
            : entry.Attributes.HasFlag(FileAttributes.Directory) ? FileKind.Folder
            : FileKind.File;
    }

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out StatxBuffer status);

    /// <summary>The kernel's <c>struct statx</c>, which has one layout on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)]
        public ushort Mode;

        [FieldOffset(40)]
        public ulong Size;
    }
}
