namespace Arenix.Engine.Storage;

/// <summary>What a name in a folder stands for. A link is not followed: it is a kind of its own.</summary>
public enum FileKind
{
    None,
    File,
    Folder,
    Device,

    /// <summary>A named pipe or a socket: opening one waits for the other end, or fails.</summary>
    Pipe,

    /// <summary>A symbolic link, dangling or not: what it points at is outside the game's care.</summary>
    Link,
}
