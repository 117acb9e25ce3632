using Arenix.Testing;

namespace Arenix.Window.Tests.Driver;

/// <summary>
/// The built game in a folder of its own, whose tuning may be changed: the game reads it from beside its binaries.
/// </summary>
internal sealed class GameCopy : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("arenix-game-");
    private readonly AssetsCopy _assets;

    public GameCopy()
    {
        string built = AppContext.BaseDirectory;
        foreach (string file in Directory.GetFiles(built))
        {
            File.Copy(file, Path.Combine(_folder.FullName, Path.GetFileName(file)));
        }

        // The program is found through its real path, but the folders beside it may be links.
        Directory.CreateSymbolicLink(Path.Combine(_folder.FullName, "runtimes"), Path.Combine(built, "runtimes"));
        _assets = new AssetsCopy(Path.Combine(built, "assets"), Path.Combine(_folder.FullName, "assets"));
    }

    public string Game => Path.Combine(_folder.FullName, "Arenix.Desktop.dll");

    /// <inheritdoc cref="AssetsCopy.Edit"/>
    public void Edit(string file, string path, string? json) => _assets.Edit(file, path, json);

    public void Dispose() => _folder.Delete(recursive: true);
}
