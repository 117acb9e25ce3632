/*
 * Clicks through the analytics sample as a player would and checks which events arrive, in what
 * order and with what data. AnalyticsInstall launches the sample and collects the accepted events.
 */
using System.Text.Json.Nodes;
using Arenix.Engine.Platform;
using Arenix.Samples.Analytics;
using Arenix.Testing;

namespace Arenix.Samples.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void The_samples_events_reach_Amplitude_except_while_they_are_switched_to_Firebase()
    {
        using var install = new AnalyticsInstall();
        HeadlessHost host = install.Launch(new SamplesApplication(), sceneName: AnalyticsSample.Sample.Name);
        host.RunFrames(2);
        // Tracking buttons are not offered before initialization, so the click on Initialize must
        // come first.
        Assert.Null(host.UI.FindButton("Track level start"));

        foreach (string caption in (string[])["Initialize", "AMPLITUDE", "Track level start", "FIREBASE", "Track level end"])
        {
            host.UI.Click(caption);
            host.RunFrames(10);
        }

        // Waits for all six events, since the checks below index and filter the complete list.
        install.WaitForEvents(6);
        Assert.Equal(
            ["Initializing my awesome game tracker!", "game_level_started", "game_level_completed", "game_level_completed"],
            install.EventNames.Where(name => !name.StartsWith("LAUNCH", StringComparison.Ordinal)));
        JsonNode session = install.Events.Single(accepted => $"{accepted["event_type"]}" == "LAUNCH_SESSION_STARTED");
        Assert.Contains("adding extra stuff", session.Data());
        // The level and result may differ, so the pattern accepts any level from 1 to 9 and either
        // result.
        Assert.Matches("""^{"level":[1-9],"result":"(win|lose)","floatValue":4.99""", install.Events[^1].Data());
        Assert.Equal("2 'Player One'", install.Events[^1].User("gamesPlayed", "playerAlias"));
        Assert.Null(host.UI.FindButton("Initialize"));
        Assert.Empty(host.Errors);
    }
}
