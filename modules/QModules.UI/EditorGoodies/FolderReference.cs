namespace QModules.EditorGoodies;

/// <summary>A folder of the project, as editing tools store it.</summary>
public sealed class FolderReference
{
#pragma warning disable CA1720 // The field's name is its stored key.
    public string? GUID;
#pragma warning restore CA1720
    public string? Path;

    public bool IsSet() => !string.IsNullOrWhiteSpace(Path);
}
