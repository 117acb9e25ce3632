namespace Arenix.Testing;

/// <summary>Everything in a folder, names and bytes, as one text: two snapshots are equal when nothing in it changed.</summary>
public static class FolderSnapshot
{
    public static string Of(string folder) => string.Join('\n', Directory
        .EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories)
        .Order(StringComparer.Ordinal)
        .Select(path => File.Exists(path) ? $"{path}: {Convert.ToHexString(File.ReadAllBytes(path))}" : path));
}
