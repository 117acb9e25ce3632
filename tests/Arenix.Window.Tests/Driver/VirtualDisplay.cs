using System.Diagnostics;

namespace Arenix.Window.Tests.Driver;

/// <summary>An X server of one test's own, without a window manager.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("arenix-display-");
    private readonly Process _server;
    private readonly nint _connection;

    /// <param name="size">The screen's size, WxH.</param>
    /// <param name="options">More of Xvfb's options.</param>
    public VirtualDisplay(string size, string options = "")
    {
        // With -terminate the server ends with its last client, so it can't outlive a test run that is killed.
        var start = new ProcessStartInfo(
            "Xvfb", $"-displayfd 1 -screen 0 {size}x24 -nocursor -terminate -fbdir \"{_folder}\" {options}");
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _server = Process.Start(start)!;
        _server.BeginErrorReadLine();
        Name = ":" + _server.StandardOutput.ReadLine();
        _connection = Native.XOpenDisplay(Name);
        Assert.True(_connection != 0, "Xvfb did not start.");
    }

    /// <summary>Why tests of the window can't run here; never set in CI, where they must.</summary>
    public static string? SkipReason =>
        Environment.GetEnvironmentVariable("CI") == "true" || (IsInstalled("Xvfb") && IsInstalled("xdotool"))
            ? null
            : "Needs Xvfb and xdotool.";

    public string Name { get; }

    public nint RootWindow => Native.XDefaultRootWindow(_connection);

    /// <param name="corner">The point of the screen that the picture counts from.</param>
    public Screenshot Capture((int X, int Y) corner) =>
        new(File.ReadAllBytes(Path.Combine(_folder.FullName, "Xvfb_screen0")), corner);

    /// <summary>Runs xdotool on this display and returns what it printed.</summary>
    public string Xdotool(params object[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments.Select(argument => $"{argument}"))
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        };
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"xdotool {string.Join(' ', arguments)} failed.");
        return output.Trim();
    }

    /// <summary>Does what a window manager's close button does; xdotool's windowclose would destroy the window instead.</summary>
    public void AskToClose(nint window)
    {
        var message = new Native.XClientMessageEvent
        {
            Type = Native.ClientMessage,
            Window = window,
            MessageType = Native.XInternAtom(_connection, "WM_PROTOCOLS", 0),
            Format = 32,
            Data = Native.XInternAtom(_connection, "WM_DELETE_WINDOW", 0),
        };
        Native.XSendEvent(_connection, window, 0, 0, message);
        Native.XSync(_connection, 0);
    }

    /// <summary>Stops the server, so that a program's connection to it waits for an answer until the display is disposed.</summary>
    public void Freeze() => Assert.Equal(0, Native.Kill(_server.Id, Signal.Stop));

    public void Dispose()
    {
        // A frozen server would never answer the close, nor end.
        _ = Native.Kill(_server.Id, Signal.Continue);
        Native.XCloseDisplay(_connection);
        if (!_server.WaitForExit(Poll.Patience))
        {
            _server.Kill();
        }

        _server.Dispose();
        _folder.Delete(recursive: true);
    }

    private static bool IsInstalled(string program) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, program)));
}
