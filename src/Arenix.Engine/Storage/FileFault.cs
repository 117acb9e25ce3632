namespace Arenix.Engine.Storage;

/// <summary>Why a file of the player's folder gave no content.</summary>
public enum FileFault
{
    None,
    Missing,
    Link,
    NotAFile,
    TooLarge,
    Unreadable,
}
