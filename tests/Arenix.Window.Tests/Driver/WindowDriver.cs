namespace Arenix.Window.Tests.Driver;

/// <summary>
/// A player at a program's real window, on a display of its own that it fills unless told otherwise. Pixels count from the
/// window's top left corner.
/// </summary>
internal sealed class WindowDriver : IDisposable
{
    private readonly VirtualDisplay _display;
    private nint _window;
    private (int X, int Y) _corner;

    private WindowDriver(string assembly, string size, string desktop, (string, string)[] variables, string[] arguments)
    {
        _display = new VirtualDisplay(desktop);
        Program = new RunningProgram(assembly, _display.Name, variables, ["--size", size, .. arguments]);
    }

    public RunningProgram Program { get; }

    public string Title => _display.Xdotool("getwindowname", _window);

    /// <summary>Returns once the window has drawn its first frame.</summary>
    public static WindowDriver Open(string assembly, string size, params string[] arguments) =>
        Open(assembly, size, [], arguments);

    /// <summary>With more environment variables.</summary>
    public static WindowDriver Open(string assembly, string size, (string Name, string Value)[] variables, string[] arguments) =>
        Open(assembly, size, size, variables, arguments);

    /// <summary>On a display of another size than the window's.</summary>
    public static WindowDriver Open(
        string assembly, string size, string desktop, (string Name, string Value)[] variables, string[] arguments)
    {
        var driver = new WindowDriver(assembly, size, desktop, variables, arguments);
        try
        {
            driver.Program.WaitForLog("First frame");
            driver._window = nint.Parse(driver._display.Xdotool("search", "--onlyvisible", "--name", "."));
            driver._corner = driver.Corner();
            driver.GiveFocus();
            return driver;
        }
        catch
        {
            driver.Dispose();
            throw;
        }
    }

    /// <summary>Down and up at once, well within one frame. Buttons 4 and 5 are the wheel.</summary>
    public void Click(int x, int y, int button = 1) => _display.Xdotool("mousemove", "--window", _window, x, y, "click", button);

    public void Drag(int fromX, int fromY, int toX, int toY)
    {
        _display.Xdotool("mousemove", "--window", _window, fromX, fromY, "mousedown", 1);
        _display.Xdotool("mousemove", "--window", _window, toX, toY, "mouseup", 1);
    }

    /// <summary>Keys have xdotool's names: a, Left, Return, Escape.</summary>
    public void Press(string key) => _display.Xdotool("key", "--delay", 0, key);

    public void Hold(string key) => _display.Xdotool("keydown", key);

    public void Release(string key) => _display.Xdotool("keyup", key);

    public void Type(string text) => _display.Xdotool("type", "--", text);

    public void Resize(int width, int height) => _display.Xdotool("windowsize", _window, width, height);

    public void TakeFocusAway() => _display.Xdotool("windowfocus", _display.RootWindow);

    public void GiveFocus() => _display.Xdotool("windowfocus", _window);

    public Screenshot WaitForPicture(Func<Screenshot, bool> condition, string what)
    {
        Screenshot picture = null!;
        Program.WaitUntil(() => condition(picture = _display.Capture(_corner)), what);
        return picture;
    }

    /// <summary>Presses the window's close button and returns the exit code.</summary>
    public int Close()
    {
        _display.AskToClose(_window);
        return Program.WaitForExit().ExitCode;
    }

    /// <summary>Where the window was placed; without a window manager nothing moves it after that.</summary>
    private (int X, int Y) Corner()
    {
        Dictionary<string, int> geometry = _display.Xdotool("getwindowgeometry", "--shell", _window)
            .Split('\n')
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        return (geometry["X"], geometry["Y"]);
    }

    public void Dispose()
    {
        Program.Dispose();
        _display.Dispose();
    }
}
