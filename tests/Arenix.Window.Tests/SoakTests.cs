/*
 * Lets the playtest program play the game on a virtual display for half a minute, then reads the
 * tab-separated figures it wrote. The file holds a header, rows of numbers and then lines starting
 * with "#", of which the "# seen" ones name the screens that were reached.
 */
using System.Globalization;
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed class SoakTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the folder belongs to one run and goes with it.
    /// </summary>
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("arenix-soak-");

    public void Dispose() => _folder.Delete(recursive: true);

    [WindowFact]
    public void A_soak_plays_at_the_window_and_writes_its_figures_as_it_goes_until_its_time_is_up()
    {
        string figures = Path.Combine(_folder.FullName, "figures.tsv");
        // Declared before the program, so it is disposed after it and the display outlasts its
        // user.
        using var display = new VirtualDisplay("1280x720");
        using var soak = new RunningProgram(
            RunningProgram.Playtest,
            display.Name,
            [("XDG_DATA_HOME", _folder.FullName)],
            ["soak", "--data-dir", Path.Combine(_folder.FullName, "data"), "--figures", figures, "--minutes", "0.5", "--every", "5"]);

        (int exitCode, _, string errors) = soak.WaitForExit();
        Assert.True(exitCode == 0, errors);
        Assert.DoesNotMatch(@"\[(Error|Exception)\]", soak.Log);

        string[] lines = File.ReadAllLines(figures);
        string[] header = lines[0].Split('\t');
        double[][] rows = [.. lines.Skip(1).TakeWhile(line => !line.StartsWith('#')).Select(line => Numbers(line, header.Length))];
        // Looks a column up by its heading in the last row; a heading that is missing gives index
        // -1 and throws.
        double Last(string column) => rows[^1][Array.IndexOf(header, column)];

        // One at the start, then one every five seconds of the thirty.
        Assert.InRange(rows.Length, 6, 8);
        // Holds only if the first column never falls, since the sort is stable and would otherwise
        // move a row.
        Assert.Equal(rows.OrderBy(row => row[0]), rows);
        Assert.All(["resident MB", "GC committed MB", "native in use MB", "textures", "texture MB", "scene objects"], column =>
            Assert.True(Last(column) > 0, $"{column} is {Last(column)}"));

        // The hands reached a screen beyond the first one, by the window's own input.
        string[] seen = [.. lines.Where(line => line.StartsWith("# seen", StringComparison.Ordinal))];
        Assert.Contains(seen, line => line.EndsWith("MetaGameScene", StringComparison.Ordinal));
        Assert.True(seen.Length >= 2, string.Join('\n', lines));
    }

    /// <summary>All but the last column, which names the screen.</summary>
    private static double[] Numbers(string line, int columns) =>
        [.. line.Split('\t').Take(columns - 1).Select(figure => double.Parse(figure, CultureInfo.InvariantCulture))];
}
