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

    /// <summary>Puts a named pipe, a folder or a link to a device where a file of that name would be.</summary>
    public void PutInTheWay(string name, FileKind kind)
    {
        string path = PathOf(name);
        switch (kind)
        {
            case FileKind.Folder:
                Directory.CreateDirectory(path);
                break;
            case FileKind.Pipe:
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                {
                    mkfifo.WaitForExit();
                }

                break;
            default:
                File.CreateSymbolicLink(path, "/dev/full");
                break;
        }
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
