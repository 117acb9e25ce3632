namespace Arenix.Testing;

/// <summary>
/// A small disk of its own, mounted over an empty folder, that a test fills to the last byte: a full disk as the game
/// meets one, with every name a plain file. Mounting takes root, as the checks run.
/// </summary>
public sealed class TinyDisk : IDisposable
{
    public TinyDisk()
    {
        TemporaryFolder.Run("mount", "-t", "tmpfs", "-o", "size=512k", "tmpfs", Path);
    }

    public string Path { get; } = Directory.CreateTempSubdirectory("arenix-disk-").FullName;

    private string Ballast => System.IO.Path.Combine(Path, "ballast");

    /// <summary>Writes to the disk until it takes no more.</summary>
    public void Fill()
    {
        using var ballast = new FileStream(Ballast, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
            {
                ballast.Write(block);
            }
        }
        catch (IOException)
        {
            // Full.
        }
    }

    public void Free() => File.Delete(Ballast);

    public void Dispose()
    {
        TemporaryFolder.Run("umount", Path);
        Directory.Delete(Path);
    }
}
