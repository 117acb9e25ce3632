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

    [GeneratedRegex("(?<=input: ).*")]
    private static partial Regex InputLine();
}
