using Arenix.Engine.Storage;

namespace Arenix.Testing;

/// <summary>An empty folder that is deleted, with all in it, at the end of a test.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("arenix-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public string Read(string name) => File.ReadAllText(PathOf(name));

    public void Write(string name, string text)
    {
        var file = new FileInfo(PathOf(name));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    /// <summary>
    /// Puts a named pipe, a folder, a device that never ends (making one takes root) or a link to a file elsewhere where a
    /// file of that name would be.
    /// </summary>
    public void PutInTheWay(string name, FileKind kind)
    {
        string path = PathOf(name);
        switch (kind)
        {
            case FileKind.Folder:
                Directory.CreateDirectory(path);
                break;
            case FileKind.Pipe:
                Run("mkfifo", path);
                break;
            case FileKind.Device:
                Run("mknod", path, "c", "1", "5");
                break;
            default:
                File.CreateSymbolicLink(path, "/etc/hostname");
                break;
        }
    }

    /// <summary>Runs a command of the system, which must succeed.</summary>
    public static void Run(string command, params string[] arguments)
    {
        using var process = System.Diagnostics.Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed with {process.ExitCode}.");
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
