namespace Arenix.Engine.Storage;

/// <summary>Why the player prefs could not be written.</summary>
public enum SaveFailure
{
    DiskFull,
    FolderNotWritable,

    /// <summary>A folder, or something else that is not set aside, has the name of one of the files.</summary>
    NameTaken,

    /// <summary>The folder takes new files, yet this write failed.</summary>
    WriteFailed,
}
