namespace Arenix.Engine.Storage;

/// <summary>How a file of the player's folder is opened to be written.</summary>
public enum FileWrite
{
    /// <summary>Made anew, or emptied if it is there.</summary>
    Replace,

    /// <summary>Written at its end, and made if it is not there.</summary>
    Append,

    /// <summary>Made anew; whatever has the name already is in the way.</summary>
    CreateNew,
}
