using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed class FullScreenTests
{
    /// <summary>
    /// Without a window manager nobody carries out a switch to full screen, though SDL reports the desktop's size. The
    /// hangar must still be laid out, drawn and clicked in the window as it really is.
    /// </summary>
    [WindowFact]
    public void F11_that_leaves_the_window_as_it_was_leaves_the_layout_as_it_was()
    {
        using var window = WindowDriver.Open(RunningProgram.Game, "960x540", "1280x720", [], ["--seed", "1"]);
        window.WaitForPicture(ShowsMissionsButton, "the hangar shows its missions button");

        window.Press("F11");
        window.Program.WaitForLog("Full screen is asked for.");

        // Clicks on the dimmed hangar would close the popup while it opens.
        window.WaitForPicture(
            picture =>
            {
                if (ShowsMissionsButton(picture))
                {
                    window.Click(650, 180);
                }

                return picture.IsYellowAt(600, 440);
            },
            "the missions button is in the window, and opens its popup with the start button in the window too");
        Assert.DoesNotMatch("The window is (?!960 x 540)", window.Program.Log);
        Assert.Equal(0, window.Close());
    }

    private static bool ShowsMissionsButton(Screenshot picture) => picture.IsYellowAt(922, 150);
}
