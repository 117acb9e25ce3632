namespace Arenix.Engine.Storage;

/// <summary>Why the player prefs could not be written.</summary>
public enum SaveFailure
{
    DiskFull,
    FolderNotWritable,
}
