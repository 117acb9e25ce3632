using Arenix.Engine.Storage;

namespace Arenix.Desktop.Startup;

/// <summary>
/// One program to a data folder: two would each save their own record over the other's, and rotate each other's log. The
/// lock is the system's, so it goes with the process however that ends. On Linux it is taken on the folder itself, which
/// can't be deleted or replaced while the game's files are in it; elsewhere on a file that the system keeps from being
/// deleted or renamed while it is open.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "arenix.lock";

    private readonly IDisposable _lock;

    /// <summary>Creates the data folder too.</summary>
    public DataFolderLock(string dataFolder, string applicationName)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);
            _lock = OperatingSystem.IsLinux() ? FolderLock.Take(dataFolder) : LockFile(dataFolder);
        }
        catch (IOException exception) when (IsHeldElsewhere(exception))
        {
            throw new IOException($"{applicationName} already runs with the data folder \"{dataFolder}\".", exception);
        }
        catch (Exception exception) when (DataFolderFailure.IsFailure(exception))
        {
            throw DataFolderFailure.NotWritable(dataFolder, exception);
        }
    }

    public void Dispose() => _lock.Dispose();

    private static FileStream LockFile(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        PlayerFiles.MakeWayFor(path);
        return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
    }

    // EWOULDBLOCK on Linux and macOS; ERROR_SHARING_VIOLATION on Windows.
    private static bool IsHeldElsewhere(IOException exception) =>
        exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
