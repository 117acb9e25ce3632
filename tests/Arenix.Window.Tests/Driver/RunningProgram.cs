using System.Diagnostics;

namespace Arenix.Window.Tests.Driver;

/// <summary>A program of ours in a process of its own, with an empty home folder.</summary>
internal sealed class RunningProgram : IDisposable
{
    private readonly DirectoryInfo _home = Directory.CreateTempSubdirectory("arenix-home-");
    private readonly DirectoryInfo _dataHome;
    private readonly Process _process;
    private readonly Task<string> _output;
    private readonly Task<string> _errors;

    /// <param name="assembly">The program's file.</param>
    /// <param name="display">The X display to give it, if any.</param>
    /// <param name="arguments">Its command line.</param>
    public RunningProgram(string assembly, string? display, params string[] arguments)
        : this(assembly, display, variables: [], arguments)
    {
    }

    /// <summary>With more environment variables.</summary>
    /// <param name="hidden">A file or folder of the system that the program must not see, as <see cref="HiddenFile"/> hides it.</param>
    public RunningProgram(
        string assembly, string? display, (string Name, string Value)[] variables, string[] arguments, string? hidden = null)
    {
        // A test run started in a shell's background ignores SIGINT, and its children would inherit that.
        string[] command = OperatingSystem.IsLinux()
            ? ["env", "--default-signal=INT", Dotnet, assembly, .. arguments]
            : [Dotnet, assembly, .. arguments];
        if (hidden is not null)
        {
            command = HiddenFile.Hide(hidden, _home.CreateSubdirectory("empty").FullName, command);
        }

        var start = new ProcessStartInfo(command[0], command[1..]);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        start.Environment["XDG_DATA_HOME"] = _home.FullName;
        start.Environment["DISPLAY"] = display;
        start.Environment["WAYLAND_DISPLAY"] = start.Environment["XDG_RUNTIME_DIR"] = null;
        start.Environment["SDL_VIDEODRIVER"] = null;
        start.Environment["ALSOFT_DRIVERS"] = "null";
        foreach ((string name, string value) in variables)
        {
            start.Environment[name] = value;
        }

        _dataHome = new DirectoryInfo(start.Environment["XDG_DATA_HOME"]!);
        _process = Process.Start(start)!;
        _output = _process.StandardOutput.ReadToEndAsync();
        _errors = _process.StandardError.ReadToEndAsync();
    }

    public static string Game => Path.Combine(AppContext.BaseDirectory, "Arenix.Desktop.dll");

    public static string Samples => Path.Combine(AppContext.BaseDirectory, "Arenix.Samples.dll");

    public static string Playtest => Path.Combine(AppContext.BaseDirectory, "Arenix.Playtest.dll");

    public static string Fixture => Path.Combine(AppContext.BaseDirectory, "Arenix.Window.Fixture.dll");

    /// <summary>The log in the default data folder, as far as it is written.</summary>
    public string Log => _dataHome.GetFiles("arenix.log", SearchOption.AllDirectories) is [var file] ? ReadShared(file) : "";

    private static string Dotnet => Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";

    public void WaitForLog(string text) => WaitUntil(() => Log.Contains(text), $"the log says \"{text}\"");

    /// <summary>Fails at once if the program ends first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        string Failure() => $"It never happened that {what}.\n{Log}{(_process.HasExited ? _errors.Result : "")}";
        Poll.Until(() => _process.HasExited || condition(), Failure);
        if (_process.HasExited && !condition())
        {
            Assert.Fail(Failure());
        }
    }

    public void Send(Signal signal) => Assert.Equal(0, Native.Kill(_process.Id, signal));

    public (int ExitCode, string Output, string Errors) WaitForExit()
    {
        Assert.True(_process.WaitForExit(Poll.Patience), $"The program did not end.\n{Log}");
        return (_process.ExitCode, _output.Result, _errors.Result);
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _home.Delete(recursive: true);
    }

    /// <summary>Empty while the name is a link to nothing, as a test may leave it until the program makes its log.</summary>
    private static string ReadShared(FileInfo file)
    {
        try
        {
            using var reader = new StreamReader(file.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd();
        }
        catch (FileNotFoundException)
        {
            return "";
        }
    }
}
