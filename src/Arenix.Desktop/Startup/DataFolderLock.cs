using Arenix.Engine.Storage;

namespace Arenix.Desktop.Startup;

/// <summary>
/// One program to a data folder: two would each save their own record over the other's, and rotate each other's log. The
/// lock is the system's, on an open file, so it goes with the process however that ends.
/// </summary>
internal sealed class DataFolderLock : IDisposable
{
    private const string FileName = "arenix.lock";

    private readonly FileStream _file;

    /// <summary>Creates the data folder too.</summary>
    public DataFolderLock(string dataFolder, string applicationName)
    {
        string path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            PlayerFiles.MakeWayFor(path);

            // Read and write, because opening a pipe for one of them alone would wait for its other end.
            _file = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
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

    public void Dispose() => _file.Dispose();

    // EWOULDBLOCK on Linux and macOS; ERROR_SHARING_VIOLATION on Windows.
    private static bool IsHeldElsewhere(IOException exception) =>
        exception.HResult is 11 or 35 or unchecked((int)0x80070020);
}
