namespace Arenix.Desktop.Startup;

/// <summary>The one line for a data folder that the host can't set up.</summary>
internal static class DataFolderFailure
{
    public static bool IsFailure(Exception exception) =>
        exception is IOException or UnauthorizedAccessException or ArgumentException;

    public static IOException NotWritable(string dataFolder, Exception exception) =>
        new($"The data folder \"{dataFolder}\" can't be written: {exception.Message}", exception);
}
