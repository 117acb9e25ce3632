using System.Text;
using Arenix.Engine.Diagnostics;
using Arenix.Engine.Storage;

namespace Arenix.Desktop.Startup;

/// <summary>
/// Writes this run's log to the data folder, unbuffered, so that it is whole after a crash. The log of the run before is
/// kept beside it, for when that run is the one that crashed.
/// </summary>
internal sealed class LogFile : IDisposable
{
    private const string FileName = "arenix.log";
    private const string PreviousFileName = "arenix.log.1";

    private readonly FileStream _file;

    /// <summary>Finds out whether the data folder, which must exist, can be written.</summary>
    public LogFile(string dataFolder)
    {
        try
        {
            // An old log can still be opened in a folder that takes no new file, and so no save.
            PlayerFiles.CheckWritable(dataFolder);
            KeepPrevious(dataFolder);
            _file = PlayerFiles.OpenToWrite(Path.Combine(dataFolder, FileName), FileWrite.Replace);
        }
        catch (Exception exception) when (DataFolderFailure.IsFailure(exception))
        {
            throw DataFolderFailure.NotWritable(dataFolder, exception);
        }

        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        _file.Dispose();
    }

    private static void KeepPrevious(string dataFolder)
    {
        string path = Path.Combine(dataFolder, FileName);
        string previousPath = Path.Combine(dataFolder, PreviousFileName);
        if (!PlayerFiles.MakeWayFor(previousPath) || !PlayerFiles.MakeWayFor(path))
        {
            throw new IOException($"a folder, a pipe or a link has the name of {FileName} or {PreviousFileName}, and can't be moved.");
        }

        if (Path.Exists(path))
        {
            File.Move(path, previousPath, overwrite: true);
        }
    }

    private void Write(LogEntry entry)
    {
        try
        {
            _file.Write(Encoding.UTF8.GetBytes($"{DateTime.Now:HH:mm:ss.fff} {entry}{Environment.NewLine}"));
        }
        catch (IOException)
        {
            // A full disk costs the log its lines; it must not end the game.
        }
    }
}
