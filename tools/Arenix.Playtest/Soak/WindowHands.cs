using System.Diagnostics;
using Arenix.Engine.Platform;

namespace Arenix.Playtest.Soak;

/// <summary>
/// Random keys, clicks, drags, scrolls, typing and absences, sent through the X server to the real window as a player's
/// would be. The buttons it aims at are those that the <see cref="WindowView"/> shows.
/// </summary>
internal sealed class WindowHands
{
    private const int FrameMilliseconds = 16;
    private const int LongestRestFrames = 40;
    private const int LongestDozeMilliseconds = 20_000;
    private const int LongestAbsenceMilliseconds = 10_000;

    // As with the monkey: left alone, random clicks would leave every battle within seconds.
    private const float ChanceToPressAButtonInBattle = 0.02f;
    private const float ChanceToAwaitAMatch = 0.3f;

    private static readonly string[] Keys =
    [
        "w", "a", "s", "d", "q", "e", "r", "f", "1", "2", "3", "4", "space", "Escape", "Return", "Tab", "Left", "Right", "Up",
        "Down", "Shift_L",
    ];

    private readonly string _window;
    private readonly int _width;
    private readonly int _height;
    private readonly WindowView _view;
    private readonly SeededRandom _random;
    private readonly Action[] _habits;
    private readonly HashSet<string> _held = [];

    private WindowHands(string window, (int Width, int Height) size, WindowView view, int seed)
    {
        (_window, _width, _height, _view) = (window, size.Width, size.Height, view);
        _random = new SeededRandom(~seed);
        (Action Habit, int Weight)[] weighted =
        [
            (ToggleKey, 20), (MoveMouse, 12), (PressButton, 16), (ClickAnywhere, 4), (Drag, 2), (Scroll, 2), (Type, 1),
            (StepAway, 1), (Doze, 1),
        ];
        _habits = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Habit, entry.Weight))];
    }

    /// <summary>Waits on a thread of its own for the window with this title, then plays at it until the process ends.</summary>
    public static void StartPlaying(string title, (int Width, int Height) size, WindowView view, int seed)
    {
        var thread = new Thread(() =>
        {
            string window = FindWindow(title);
            new WindowHands(window, size, view, seed).Play();
        })
        {
            IsBackground = true,
            Name = "Window hands",
        };
        thread.Start();
    }

    private static string FindWindow(string title)
    {
        while (true)
        {
            if (Xdotool("search", "--onlyvisible", "--name", title).Split('\n') is [var window, ..] && window.Length > 0)
            {
                return window;
            }

            Thread.Sleep(500);
        }
    }

    private static string Xdotool(params string[] arguments)
    {
        var start = new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using Process process = Process.Start(start)!;
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return output.Trim();
    }

    private void Play()
    {
        while (true)
        {
            (_view.Now.AwaitsMatch && _random.Passes(ChanceToAwaitAMatch) ? Doze : _random.Pick(_habits))();
            Thread.Sleep(_random.Between(1, LongestRestFrames) * FrameMilliseconds);
        }
    }

    private (int X, int Y) Anywhere => (_random.Between(0, _width - 1), _random.Between(0, _height - 1));

    private void MoveTo((int X, int Y) point) => Xdotool("mousemove", "--window", _window, $"{point.X}", $"{point.Y}");

    private void ToggleKey()
    {
        string key = _random.Pick(Keys);
        bool wasHeld = _held.Remove(key) || !_held.Add(key);
        Xdotool(wasHeld ? "keyup" : "keydown", key);
    }

    private void MoveMouse() => MoveTo(Anywhere);

    private void PressButton()
    {
        WindowView.Snapshot now = _view.Now;
        if ((!now.IsFighting || _random.Passes(ChanceToPressAButtonInBattle)) && now.Clickables is [_, ..] points)
        {
            Click(_random.Pick(points));
        }
    }

    private void ClickAnywhere() => Click(Anywhere);

    private void Click((int X, int Y) point)
    {
        MoveTo(point);
        Xdotool("click", "--repeat", _random.Passes(0.3f) ? "2" : "1", "--delay", $"{_random.Between(0, 8) * FrameMilliseconds}", "1");
    }

    private void Drag()
    {
        MoveTo(Anywhere);
        Xdotool("mousedown", "1");
        MoveTo(Anywhere);
        Xdotool("mouseup", "1");
    }

    private void Scroll()
    {
        int notches = _random.Between(-5, 5);
        if (notches != 0)
        {
            Xdotool("click", "--repeat", $"{Math.Abs(notches)}", notches > 0 ? "4" : "5");
        }
    }

    private void Type() => Xdotool("type", "--", "/c[red] \"ü😀{X}");

    /// <summary>The window loses the focus, and the game pauses, until the player comes back.</summary>
    private void StepAway()
    {
        Xdotool("windowfocus", Xdotool("search", "--maxdepth", "0", "--name", ""));
        Thread.Sleep(_random.Between(0, LongestAbsenceMilliseconds));
        Xdotool("windowfocus", _window);
    }

    /// <summary>The search for a match, and the robot's talk, lead on only when they are left alone.</summary>
    private void Doze()
    {
        if (!_view.Now.IsFighting)
        {
            Thread.Sleep(_random.Between(0, LongestDozeMilliseconds));
        }
    }
}
