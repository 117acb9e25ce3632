/*
 * Sends real clicks, keys and a drag to the fixture program and compares the "input: " lines of
 * its log with what the engine should have received. Each test waits for the line of its last
 * action before it reads the log, so the lines of the earlier ones are there too.
 */
using System.Text.RegularExpressions;
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed partial class InputTests
{
    [WindowFact]
    public void Clicks_and_keys_shorter_than_a_frame_reach_the_engine_in_order()
    {
        using var window = WindowDriver.Open(RunningProgram.Fixture, "400x300");

        window.Click(30, 99);
        window.Click(30, 99, button: 3);
        window.Click(30, 99, button: 5);
        window.Press("w");
        window.Type("?");
        window.Press("Return");
        window.Press("Escape");
        window.Program.WaitForLog("KeyUp Escape");

        // Engine points count y from the bottom: the click at 99 in a window 300 high is logged as
        // 299 - 99 = 200. The "?" is expected as text alone, with no key events.
        string[] expected =
        [
            "KeyDown LeftMouse <30, 200>", "KeyUp LeftMouse <30, 200>",
            "KeyDown RightMouse <30, 200>", "KeyUp RightMouse <30, 200>",
            "Scroll -1",
            "KeyDown W", "Text w", "KeyUp W",
            "Text ?",
            "KeyDown Enter", "KeyUp Enter",
            "KeyDown Escape", "KeyUp Escape",
        ];
        Assert.Equal(expected, InputLine().Matches(window.Program.Log).Select(line => line.Value));
    }

    [WindowFact]
    public void A_finger_reaches_the_engine_in_screen_points()
    {
        // The virtual display has no touch screen, but SDL can make a finger of the mouse.
        using var window = WindowDriver.Open(RunningProgram.Fixture, "400x300", [("SDL_MOUSE_TOUCH_EVENTS", "1")], []);

        window.Drag(30, 100, 50, 220);
        window.Program.WaitForLog("KeyUp LeftMouse");

        Assert.Equal(
            ["TouchDown <30, 200>", "TouchMove <50, 80>", "TouchUp <50, 80>"],
            InputLine().Matches(window.Program.Log).Select(line => line.Value).Where(line => line.Contains("Touch")));
    }

    /// <summary>
    /// The lookbehind leaves the prefix out of the match, and the dot stops at the line's end.
    /// </summary>
    [GeneratedRegex("(?<=input: ).*")]
    private static partial Regex InputLine();
}
