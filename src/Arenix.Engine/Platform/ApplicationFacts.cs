using System.Reflection;

namespace Arenix.Engine.Platform;

/// <summary>What the running application is and where its files are.</summary>
public static class ApplicationFacts
{
    /// <summary>A desktop program is a folder that was copied into place; it knows of no store.</summary>
    public const string InstallMode = "Unknown";

    public static string Version => VersionOf(Runtime.Current.Application.GetType().Assembly);

    public static string EngineVersion => VersionOf(typeof(Runtime).Assembly);

    public static string AbsoluteUrl => new Uri(AppContext.BaseDirectory).AbsoluteUri;

    public static string TemporaryCachePath => Path.GetTempPath();

    public static string DataPath => Runtime.Current.Settings.AssetFolder;

    public static string? PersistentDataPath => Runtime.Current.Settings.DataFolder;

    private static string VersionOf(Assembly assembly) => assembly.GetName().Version!.ToString(3);
}
