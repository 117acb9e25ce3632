namespace Arenix.Testing;

/// <summary>
/// A small disk of its own, mounted over an empty folder, that a test fills to the last byte: a full disk as the game
/// meets one, with every name a plain file. Mounting takes root, as the checks run.
/// </summary>
public sealed class TinyDisk : IDisposable
{
    /// <param name="path">An empty folder to mount it on; without one, a new folder.</param>
    public TinyDisk(string? path = null)
    {
        Path = path ?? Directory.CreateTempSubdirectory("arenix-disk-").FullName;
        TemporaryFolder.Run("mount", "-t", "tmpfs", "-o", "size=512k", "tmpfs", Path);
    }

    public string Path { get; }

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

    /// <summary>From now on nothing on the disk can be changed, as on a disk mounted read-only.</summary>
    public void MakeReadOnly() => TemporaryFolder.Run("mount", "-o", "remount,ro", Path);

    public void Dispose()
    {
        // Lazily, so that a file a test left open can't keep the disk, and its folder, from going.
        TemporaryFolder.Run("umount", "--lazy", Path);
        Directory.Delete(Path);
    }
}
