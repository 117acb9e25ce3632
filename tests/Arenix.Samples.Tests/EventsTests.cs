/*
 * Checks that sends are counted while nobody listens and that the counts outlive a restart, by
 * running the sample twice on one data folder.
 */
using Arenix.Engine;
using Arenix.Samples.Events;
using Arenix.Testing;

namespace Arenix.Samples.Tests;

public sealed class EventsTests
{
    [Fact]
    public void Sends_are_counted_across_a_restart_whether_or_not_the_group_listens()
    {
        using var data = new TemporaryFolder();
        var settings = new RuntimeSettings { DataFolder = data.Path };
        // This run must be disposed before the second starts on the same folder.
        using (var first = new SampleRun(EventsSample.Sample.Name, settings))
        {
            first.Click("Defeat a Boss", "Defeat a Grunt", "Stop listening", "Defeat a Boss");
            Assert.Equal(3, first.Messages.Count(message => message.Contains("heard")));
        }

        using var second = new SampleRun(EventsSample.Sample.Name, settings);

        Assert.Equal(["0", "1", "2"], second.UI.Texts.Where(text => int.TryParse(text, out _)));
    }
}
