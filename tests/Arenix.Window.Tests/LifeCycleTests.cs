/*
 * Checks through the program's log how the window ends and how it pauses: closing and signals must
 * lead to a logged quit with exit code 0, and losing the focus must stop the frames until it
 * returns.
 */
using System.Text.RegularExpressions;
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed partial class LifeCycleTests
{
    [WindowTheory]
    [InlineData(null, false)]
    [InlineData(null, true)]
    [InlineData(Signal.Terminate, false)]
    [InlineData(Signal.Terminate, true)]
    [InlineData(Signal.Interrupt, false)]
    public void The_close_button_and_the_signals_are_an_orderly_quit(Signal? signal, bool whilePaused)
    {
        using var window = WindowDriver.Open(RunningProgram.Fixture, "400x300");
        if (whilePaused)
        {
            window.TakeFocusAway();
            window.Program.WaitForLog("pause at frame");
        }

        // A null signal stands for the close button, which is pressed further down.
        if (signal is { } sent)
        {
            window.Program.Send(sent);
        }

        Assert.Equal(0, signal is null ? window.Close() : window.Program.WaitForExit().ExitCode);
        Assert.Contains("[Info] quit", window.Program.Log);
    }

    [WindowFact]
    public void Losing_the_focus_stops_the_frames_and_lets_go_of_the_keys()
    {
        using var window = WindowDriver.Open(RunningProgram.Fixture, "400x300");
        window.Hold("Left");
        window.Program.WaitForLog("KeyDown Left");

        window.TakeFocusAway();
        window.Program.WaitForLog("pause at frame");
        // The key goes up while another holds the focus, so the engine must still come to log its
        // KeyUp.
        window.Release("Left");
        window.GiveFocus();
        window.Program.WaitForLog("KeyUp Left");

        Assert.Matches(ResumeAtThePausedFrame(), window.Program.Log);
    }

    /// <summary>
    /// The back-reference demands the same number twice: a pause at frame 12 matches only a resume
    /// at frame 12.
    /// </summary>
    [GeneratedRegex(@"pause at frame (\d+)\n.*resume at frame \1\n", RegexOptions.Singleline)]
    private static partial Regex ResumeAtThePausedFrame();
}
