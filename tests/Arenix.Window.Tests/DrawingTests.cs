/*
 * Opens programs on virtual displays and checks their windows by screenshot and their behaviour by
 * log. The programs draw in processes of their own, so each test first waits for a picture or a
 * log state and only then asserts. The fixture's scenes give known pixels and page counts, while
 * the game is only checked for a varied picture, its title and a clean exit.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed partial class DrawingTests
{
    [WindowFact]
    public void The_test_card_is_drawn_and_follows_the_windows_size()
    {
        using var window = WindowDriver.Open(RunningProgram.Fixture, "800x400", "--scene", "TestCard");

        // Returns the very picture that met the condition, so the probes below all read one
        // capture.
        Screenshot card = window.WaitForPicture(picture => picture[450, 390] == 0xFFFFFF, "the painted rows are uploaded");

        (string What, int X, int Y, int Colour)[] expected =
        [
            ("plain", 50, 350, 0xFF0000),
            ("translucent", 150, 350, 0xCC0033),
            ("glow", 250, 350, 0xFF00FF),
            ("inside the clip", 399, 300, 0x00FF00),
            ("outside the clip", 399, 299, 0x000000),
            ("rows never painted", 450, 310, 0x000000),
            ("a baked page's white patch", 750, 50, 0x0000FF),
        ];
        // Each probe is copied with the colour found, so a failure names the place. The clip
        // probes are neighbours, at y 299 and 300, to catch an edge one pixel off.
        Assert.Equal(expected, expected.Select(probe => probe with { Colour = card[probe.X, probe.Y] }));
        Assert.DoesNotContain(0x000000, card.Area(left: 500, top: 300, width: 100, height: 100));

        window.Resize(640, 300);

        // The first probe stays 50 pixels from the right edge: 800 - 750 before, 640 - 590 now.
        window.WaitForPicture(picture => picture[590, 50] == 0x0000FF && picture[350, 250] == 0x00FF00, "the card fits again");
    }

    [WindowFact]
    public void The_game_opens_its_window_draws_and_closes()
    {
        using var window = WindowDriver.Open(RunningProgram.Game, "1280x720");

        window.WaitForPicture(picture => picture.ColourCount > 100, "the game shows a picture");

        Assert.Equal("Arenix", window.Title);
        Assert.Equal(0, window.Close());
        // Read after the exit, so errors logged while closing count too.
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", window.Program.Log);
    }

    [WindowFact]
    public void A_scene_holds_its_pages_the_ones_before_it_drew_and_those_it_announced_and_lets_go_of_the_rest()
    {
        using var window = WindowDriver.Open(RunningProgram.Fixture, "400x200", "--scene", "Pages0");

        window.Program.WaitUntil(() => ReadReport().Count(window.Program.Log) == 4, "each scene of the tour reported");
        window.WaitForPicture(picture => picture.ColourCount > 100, "the first page is drawn again");

        // The first scene reads its later page as it starts, so drawing it reads nothing. Each scene that has not run
        // before holds its own page and what the one before drew; the hangar's was let go and read again.
        Assert.Equal([0, 0, 0, 0], ReadReport().Matches(window.Program.Log).Select(report =>
            int.Parse(report.Groups[1].Value, CultureInfo.InvariantCulture)));
        (string, int)[] expected = [("hangar", 2), ("dojo", 3), ("foundry", 2), ("hangar", 2)];
        Assert.Equal(expected, PageReport().Matches(window.Program.Log).Select(report =>
            (report.Groups[1].Value, int.Parse(report.Groups[2].Value, CultureInfo.InvariantCulture))));
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", window.Program.Log);
    }

    /// <summary>
    /// "backgrounds/dojo: 3 textures" gives "dojo" and "3".
    /// </summary>
    [GeneratedRegex(@"backgrounds/(\w+): (\d+) textures")]
    private static partial Regex PageReport();

    /// <summary>
    /// The name is not captured here, so group 1 is the number.
    /// </summary>
    [GeneratedRegex(@"backgrounds/\w+: (\d+) pages read after the report")]
    private static partial Regex ReadReport();
}
