using System.Runtime.InteropServices;

namespace Arenix.Engine.Storage;

/// <summary>
/// The type of a file, which .NET does not tell: a named pipe looks like any file until opening it waits for a writer.
/// </summary>
internal static partial class FileStatus
{
    private const int CurrentFolder = -100;
    private const uint TypeOnly = 0x1;
    private const int NoSuchEntry = 2;
    private const int NotAFolder = 20;
    private const int TypeBits = 0xF000;

    public static FileKind KindOf(string path) =>
        OperatingSystem.IsLinux() && StatusOnLinux(path) is { } kind ? kind : KindFromAttributes(path);

    /// <summary>None when the kernel can't tell, so that the portable check answers instead.</summary>
    private static FileKind? StatusOnLinux(string path)
    {
        if (Statx(CurrentFolder, path, 0, TypeOnly, out StatxBuffer status) == 0)
        {
            return (status.Mode & TypeBits) switch
            {
                0x8000 => FileKind.File,
                0x4000 => FileKind.Folder,
                0x2000 or 0x6000 => FileKind.Device,
                _ => FileKind.Pipe,
            };
        }

        return Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder ? FileKind.None : null;
    }

    private static FileKind KindFromAttributes(string path) =>
        Directory.Exists(path) ? FileKind.Folder : File.Exists(path) ? FileKind.File : FileKind.None;

    [LibraryImport("libc", EntryPoint = "statx", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Statx(int folder, string path, int flags, uint mask, out StatxBuffer status);

    /// <summary>The kernel's <c>struct statx</c>, which has one layout on every architecture.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 256)]
    private struct StatxBuffer
    {
        [FieldOffset(28)]
        public ushort Mode;
    }
}
