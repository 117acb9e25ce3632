using Arenix.Engine.Diagnostics;

namespace Arenix.Engine.Storage;

/// <summary>
/// Safe steps on the files of the player's folder, where anything may sit under a name that the game reads or writes: a
/// folder, a named pipe, a device.
/// </summary>
public static class PlayerFiles
{
    public static FileKind KindOf(string path) => FileStatus.KindOf(path);

    /// <summary>
    /// Clears a name that is about to be written. A folder is set aside, because no write goes through it; so is a pipe or
    /// a socket, because opening one waits for a reader for ever.
    /// </summary>
    /// <returns>Whether the name is free for the write.</returns>
    public static bool MakeWayFor(string path) =>
        KindOf(path) is not (FileKind.Folder or FileKind.Pipe) || SetAside(path, $"{path} is not a file");

    /// <summary>Moves what is at a path to a name that nothing writes over, and logs why.</summary>
    /// <returns>Whether it was moved.</returns>
    public static bool SetAside(string path, string reason)
    {
        string asidePath = Enumerable.Range(1, int.MaxValue)
            .Select(number => $"{path}.unreadable-{number}")
            .First(candidate => !Path.Exists(candidate));
        try
        {
            if (Directory.Exists(path))
            {
                Directory.Move(path, asidePath);
            }
            else
            {
                File.Move(path, asidePath);
            }

            Log.Warning($"{reason}. It is kept as {Path.GetFileName(asidePath)}.");
            return true;
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Error($"{reason}, and it can't be set aside: {exception.Message}");
            return false;
        }
    }

    /// <summary>Throws unless a new file can be made in the folder.</summary>
    public static void CheckWritable(string folder) =>
        File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
}
