/*
 * Runs the samples program once for its list of names, then opens each named scene in a window of
 * its own; an unknown name must end in a failure that lists the known ones.
 */
using Arenix.Window.Tests.Driver;

namespace Arenix.Window.Tests;

public sealed class SamplesTests
{
    [WindowFact]
    public void Every_listed_sample_draws_in_the_window_without_an_error()
    {
        foreach (string name in ListedNames())
        {
            using var window = WindowDriver.Open(RunningProgram.Samples, "640x360", "--scene", name);

            // More than 100 colours rule out a blank or plainly filled window.
            window.WaitForPicture(picture => picture.ColourCount > 100, $"{name} shows a picture");

            Assert.Equal(0, window.Close());
            // Read after the close, so that errors logged while quitting count too.
            Assert.DoesNotMatch(@"\[(Error|Exception)\]", window.Program.Log);
        }
    }

    [Fact]
    public void An_unknown_sample_is_answered_with_the_known_ones()
    {
        using var program = new RunningProgram(RunningProgram.Samples, display: null, "--scene", "Atlantis");

        (int exitCode, _, string errors) = program.WaitForExit();

        Assert.NotEqual(0, exitCode);
        Assert.All(ListedNames(), name => Assert.Contains(name, errors));
    }

    private static string[] ListedNames()
    {
        using var program = new RunningProgram(RunningProgram.Samples, display: null, "--list");
        string[] names = program.WaitForExit().Output.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // Without this, an empty list would let both tests pass without checking a single name.
        Assert.NotEmpty(names);
        return names;
    }
}
