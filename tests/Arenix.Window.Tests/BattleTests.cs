/*
 * Plays the real game through its window, using the picture to tell which screen is up and the log
 * to tell that a click took effect.
 */
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed class BattleTests
{
    [WindowFact]
    public void A_player_goes_from_the_hangar_into_a_duel_and_back()
    {
        using var window = WindowDriver.Open(RunningProgram.Game, "1280x720");
        window.WaitForPicture(ShowsHangar, "the hangar shows");

        ClickUntilLogged(window, 1060, 336, "MetaGameInstaller.OnDestroy");
        window.WaitForPicture(picture => !ShowsHangar(picture) && ShowsLeaveButton(picture), "the battle shows");
        ClickUntilLogged(window, 1200, 40, "GamePlayInstaller.OnDestroy");
        window.WaitForPicture(ShowsHangar, "the hangar shows again");

        Assert.Equal(0, window.Close());
        // Read after the window has closed, so errors during shutdown count too.
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", window.Program.Log);
    }

    private static bool ShowsHangar(Screenshot picture) => picture.IsYellowAt(1230, 200);

    /// <summary>
    /// The mask keeps the top three bits of each colour channel, so a pixel counts if all three are
    /// at least 224. More than 40 of the area's 1440 pixels must be that bright.
    /// </summary>
    private static bool ShowsLeaveButton(Screenshot picture) =>
        picture.Area(1190, 28, 60, 24).Count(colour => (colour & 0xE0E0E0) == 0xE0E0E0) > 40;

    // The last of a loading screen still swallows clicks.
    private static void ClickUntilLogged(WindowDriver window, int x, int y, string text) => window.Program.WaitUntil(
        () =>
        {
            // Clicks again at each check until the text appears. The log is searched from its
            // start, so the text must be one that no earlier step has logged.
            window.Click(x, y);
            return window.Program.Log.Contains(text);
        },
        $"the log says \"{text}\"");
}
