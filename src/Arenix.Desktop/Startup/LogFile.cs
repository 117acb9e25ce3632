using System.Text;
using Arenix.Engine.Diagnostics;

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

    /// <summary>Creates the data folder too, and finds out whether it can be written.</summary>
    public LogFile(string dataFolder)
    {
        try
        {
            Directory.CreateDirectory(dataFolder);

            // An old log can still be opened in a folder that takes no new file, and so no save.
            File.Create(Path.Combine(dataFolder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            KeepPrevious(dataFolder);
            _file = new FileStream(Path.Combine(dataFolder, FileName), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, 0);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException($"The data folder \"{dataFolder}\" can't be written: {exception.Message}", exception);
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
        if (File.Exists(path))
        {
            File.Move(path, Path.Combine(dataFolder, PreviousFileName), overwrite: true);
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
