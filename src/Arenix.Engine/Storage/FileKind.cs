namespace Arenix.Engine.Storage;

/// <summary>What a name in a folder stands for, after links are followed.</summary>
public enum FileKind
{
    None,
    File,
    Folder,
    Device,

    /// <summary>A named pipe or a socket: opening one waits for the other end, or fails.</summary>
    Pipe,
}
