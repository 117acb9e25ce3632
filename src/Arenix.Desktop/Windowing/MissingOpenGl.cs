using Microsoft.Xna.Framework.Graphics;

namespace Arenix.Desktop.Windowing;

/// <summary>
/// The one line for a start that got no OpenGL. MonoGame says only that it made no device, and SDL's last error is about
/// a later step, so the line comes from looking at the parts of OpenGL on X in the order in which they are needed.
/// </summary>
internal static class MissingOpenGl
{
    private const string Packages = "install libgl1 and libgl1-mesa-dri";
    private const string SoftwareDriver = "swrast_dri.so";

    // The dispatcher, GLX and libGL that SDL loads, then the Mesa libraries that GLX loads when it is first asked.
    private static readonly string[] Libraries =
        ["libGLdispatch.so.0", "libGLX.so.0", "libGL.so.1", "libglapi.so.0", "libGLX_mesa.so.0"];

    public static InvalidOperationException Explain(string applicationName, NoSuitableGraphicsDeviceException exception) =>
        new($"{applicationName} needs OpenGL: {WhatIsMissing(exception)}.", exception);

    /// <summary>Where every part is there, MonoGame's own words are all there is to say.</summary>
    private static string WhatIsMissing(NoSuitableGraphicsDeviceException exception)
    {
        string unexplained = $"none that will do was found ({exception.Message.TrimEnd('!', '.')})";
        if (!OperatingSystem.IsLinux() || !Display.IsX11)
        {
            return unexplained;
        }

        if (SystemLibrary.FirstMissing(Libraries) is { } library)
        {
            return $"{library} is missing ({Packages})";
        }

        if (X11.ServerLacks("GLX"))
        {
            return "the X server has no GLX extension";
        }

        return DriverFolders().Any(folder => File.Exists(Path.Combine(folder, SoftwareDriver)))
            ? unexplained
            : $"Mesa's software driver {SoftwareDriver} is missing ({Packages})";
    }

    /// <summary>The folders that LIBGL_DRIVERS_PATH names, and the dri folder beside Mesa's library, which it searches too.</summary>
    private static IEnumerable<string> DriverFolders() =>
        (Environment.GetEnvironmentVariable("LIBGL_DRIVERS_PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
        .Concat(File.ReadLines("/proc/self/maps")
            .Select(line => line.IndexOf('/') is var start and >= 0 ? line[start..] : "")
            .Where(path => Path.GetFileName(path).StartsWith("libGLX_mesa.so", StringComparison.Ordinal))
            .Select(path => Path.Combine(Path.GetDirectoryName(path)!, "dri")));
}
