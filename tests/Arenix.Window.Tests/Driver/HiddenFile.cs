using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Arenix.Window.Tests.Driver;

/// <summary>
/// A file or folder of the system, hidden from one program only: a mount namespace of the program's own has an empty file
/// or folder bound over it, and everyone else still sees it. That takes root and util-linux's unshare.
/// </summary>
internal static class HiddenFile
{
    private static readonly Lazy<bool> CanHide = new(() =>
    {
        try
        {
            using var probe = Process.Start(new ProcessStartInfo("unshare", ["--mount", "true"]) { RedirectStandardError = true })!;
            probe.WaitForExit();
            return probe.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    });

    /// <summary>Why a test that hides a file can't run here: it needs a window too.</summary>
    public static string? SkipReason =>
        VirtualDisplay.SkipReason ?? (OperatingSystem.IsLinux() && CanHide.Value ? null : "Needs root and unshare, to hide a file.");

    /// <summary>The command that runs <paramref name="command"/> with <paramref name="hidden"/> out of its sight.</summary>
    /// <param name="emptyFolder">What a hidden folder shows instead; a file shows /dev/null.</param>
    public static string[] Hide(string hidden, string emptyFolder, string[] command) =>
        ["unshare", "--mount", "sh", "-c", """mount --bind "$1" "$2" && shift 2 && exec "$@" """, "sh",
            Directory.Exists(hidden) ? emptyFolder : "/dev/null", hidden, .. command];

    /// <summary>The file that the dynamic loader finds for a library's name, as this process has it loaded.</summary>
    public static string LibraryFile(string name)
    {
        NativeLibrary.Load(name);
        return File.ReadLines("/proc/self/maps")
            .Select(line => line.IndexOf('/') is var start and >= 0 ? line[start..] : "")
            .First(path => Path.GetFileName(path).StartsWith(name, StringComparison.Ordinal));
    }
}
