using System.Globalization;
using Arenix.Engine.Diagnostics;
using Microsoft.Win32.SafeHandles;

namespace Arenix.Engine.Storage;

/// <summary>
/// Safe steps on the files of the player's folder, where anything may sit under a name that the game reads or writes: a
/// folder, a named pipe, a device, a link to a file elsewhere, or a file larger than any the game writes. Nothing is read
/// or written through a link; the folder itself may be one.
/// </summary>
public static class PlayerFiles
{
    public static FileKind KindOf(string path) => FileStatus.KindOf(path);

    /// <summary>The bytes of a plain file of at most <paramref name="largest"/> bytes, or why there are none.</summary>
    public static FileContent Read(string path, long largest)
    {
        try
        {
            using SafeFileHandle? handle = FileOpening.Open(path, write: null, out FileFault fault);
            return handle is null ? Faulty(fault) : ReadAtMost(handle, largest);
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            return new FileContent(null, FileFault.Unreadable, $"can't be read: {exception.Message}");
        }
    }

    /// <summary>
    /// Opens a file to write, never through a link, and never a pipe, folder or device. What is in the way is set aside;
    /// under a draft's name, which only the game writes, a link or a leftover file is deleted instead.
    /// </summary>
    /// <exception cref="IOException">The name can't be cleared, or the system refused the write.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder or the file may not be written.</exception>
    public static FileStream OpenToWrite(string path, FileWrite how, bool isDraft = false)
    {
        for (int attempt = 0; ; attempt++)
        {
            if (FileOpening.Open(path, how, out _) is { } handle)
            {
                return new FileStream(handle, FileAccess.Write, bufferSize: 0);
            }

            if (attempt > 0 || !MakeWayFor(path, isDraft, evenAFile: how == FileWrite.CreateNew))
            {
                throw new IOException($"{path} is not a file, and can't be moved away.");
            }
        }
    }

    /// <summary>
    /// Clears a name that is about to be written or replaced. A folder, a pipe, a device or a link is set aside: no
    /// write goes through one, and opening a pipe waits for a reader for ever.
    /// </summary>
    /// <returns>Whether the name is free for the write.</returns>
    public static bool MakeWayFor(string path, bool isDraft = false, bool evenAFile = false)
    {
        FileKind kind = KindOf(path);
        return kind switch
        {
            FileKind.None => true,
            FileKind.File when !evenAFile => true,
            FileKind.File or FileKind.Link when isDraft => Delete(path),
            FileKind.Link => SetAside(path, $"{path} is a link") is not null,
            _ => SetAside(path, $"{path} is not a file") is not null,
        };
    }

    /// <summary>
    /// Makes a folder of the player's folder, such as the outboxes', setting aside whatever else has its name: a link to a
    /// folder elsewhere would have every file in it written there.
    /// </summary>
    public static void MakeFolder(string path)
    {
        FileKind kind = KindOf(path);
        if (kind is not (FileKind.None or FileKind.Folder))
        {
            SetAside(path, kind == FileKind.Link ? $"{path} is a link" : $"{path} is not a folder");
        }

        Directory.CreateDirectory(path);
    }

    /// <summary>Moves what is at a path, as it is, to a name that nothing writes over, and logs why.</summary>
    /// <returns>Where it was moved; none if it could not be.</returns>
    public static string? SetAside(string path, string reason)
    {
        string asidePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(candidate => KindOf(candidate) == FileKind.None);
        try
        {
            // A link to a folder moves as a folder does; either way the name moves, not what a link points at.
            if (Directory.Exists(path))
            {
                Directory.Move(path, asidePath);
            }
            else
            {
                File.Move(path, asidePath);
            }

            Log.Warning($"{reason}. It is kept as {Path.GetFileName(asidePath)}.");
            return asidePath;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"{reason}, and it can't be set aside: {exception.Message}");
            return null;
        }
    }

    /// <summary>Throws unless a new file can be made in the folder.</summary>
    public static void CheckWritable(string folder) =>
        new FileStream(Path.Combine(folder, Path.GetRandomFileName()), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)
            .Dispose();

    private static FileContent Faulty(FileFault fault) => new(null, fault, fault switch
    {
        FileFault.Link => "is a link",
        FileFault.NotAFile => "is not a file",
        _ => string.Empty,
    });

    private static FileContent ReadAtMost(SafeFileHandle handle, long largest)
    {
        var tooLarge = new FileContent(null, FileFault.TooLarge, string.Create(CultureInfo.InvariantCulture, $"is larger than {largest:N0} bytes"));
        if (FileStatus.Of(handle) is { Size: var size } && size > largest)
        {
            return tooLarge;
        }

        // The size may have grown since, or not be known: what is read is what counts.
        using var stream = new FileStream(handle, FileAccess.Read, bufferSize: 0);
        var bytes = new MemoryStream();
        var buffer = new byte[81_920];
        int count;
        while ((count = stream.Read(buffer, 0, (int)Math.Min(buffer.Length, largest + 1 - bytes.Length))) > 0)
        {
            bytes.Write(buffer, 0, count);
            if (bytes.Length > largest)
            {
                return tooLarge;
            }
        }

        return new FileContent(bytes.ToArray(), FileFault.None, string.Empty);
    }

    private static bool Delete(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"Can't delete {path}: {exception.Message}");
            return false;
        }
    }
}
