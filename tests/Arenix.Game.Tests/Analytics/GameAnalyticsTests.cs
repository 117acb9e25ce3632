/*
 * Runs the whole game against a local server and checks which analytics events arrive, in what
 * order and with which data. A test first sets up the server, the attribution reply or the
 * environment, then launches the game, plays and enters a battle, and ends the run by quitting or
 * killing it. A second launch shows what the first run left behind, because its events come after
 * those of the first. The server, the event list and the current host come from the base class and
 * are shared by the helpers.
 */
using System.Text.Json.Nodes;
using Arenix.Content;
using Arenix.Game.Data;
using Arenix.Game.Shell;
using Arenix.Testing;
using static Arenix.Game.Shell.ApplicationStateManager;
using static QModules.Trackers.AnalyticsEvents;

namespace Arenix.Game.Tests.Analytics;

/// <summary>The real game, against a server on loopback.</summary>
public sealed class GameAnalyticsTests : AnalyticsInstall
{
    /// <summary>
    /// The tracker's start message is delivered as an event name, so it has its place in the
    /// expected orders below.
    /// </summary>
    private const string TrackerStart = "Initializing Arenix game tracker!";
    private const string FrameRates = "track_level_fps";

    private static readonly string[] FirstLaunch = [LAUNCH_FIRST_TIME, LAUNCH_SESSION_STARTED, TrackerStart];
    /// <summary>
    /// A later launch first reports the end of the session before it, even when that run was
    /// killed.
    /// </summary>
    private static readonly string[] NextLaunch = [LAUNCH_SESSION_COMPLETED, LAUNCH_SESSION_STARTED, TrackerStart];

    [Fact]
    public void The_first_and_second_launch_deliver_their_events_in_order_with_the_user_properties()
    {
        LaunchGame();
        // The three stretches add up to 71 seconds. The 8 frames per second of the first nine must
        // leave no trace in the event, which reports 32 as the minimum and 64 as the maximum.
        Play(seconds: 9, framesPerSecond: 8);
        Play(seconds: 30, framesPerSecond: 64);
        Play(seconds: 32, framesPerSecond: 32);
        EnterBattle();
        LaunchGame();
        Quit();

        Assert.Equal([.. FirstLaunch, FrameRates, .. NextLaunch, LAUNCH_SESSION_COMPLETED], EventNames);
        string device = $"{Events[0]["device_id"]}";
        Assert.True(Guid.TryParse(device, out _));
        Assert.Equal(
            JsonNode.Parse($$"""
                {
                  "app": "Arenix", "uuid": "{{device}}", "idfa_gaid": "00000000-0000-0000-0000-000000000000",
                  "cohort_day": "2026-03-15", "cohort_day_number": 74, "cohort_year_number": 2026, "cohort_weekday": 7,
                  "cohort_week_number": 11, "start_version": "1.0.0", "device_type": "tab", "app_version": "1.0.0",
                  "session": 1, "days_after_install": 0, "active_days_after_install": 0, "time_spent_in_game": 0,
                  "install_parameters_updated": "", "analytics_module_version": "2.7.7",
                  "ads_personalized": true, "isLAT": false, "minFPS": 0, "maxFPS": 0, "craftItemIds": []
                }
                """)!.ToJsonString(),
            Events[0]["user_properties"]!.ToJsonString());
        Assert.Equal("""{"minFPS":32,"maxFPS":64}""", Events[3].Data());
        // Index 4 is the completed session: 71 seconds of play, with up to five more allowed for
        // loading and the battle's start.
        Assert.InRange(Events[4].SessionTime(), 71, 76);
        Assert.Equal("""{"session_during_day":2}""", Events[5].Data());
        Assert.Equal($"'{device}' 2 32 64", Events[5].User("uuid", "session", "minFPS", "maxFPS"));
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Events_that_waited_for_the_attribution_in_a_killed_run_arrive_in_the_next()
    {
        // While the attribution request stays unanswered, the events are held back, so the server
        // has none when the run is killed.
        EnableAdjust(LoopbackReply.Silence);
        LaunchGame();
        Assert.Empty(Events);
        Kill();

        EnableAdjust(LoopbackReply.Ok("""{"attribution":{"network":"Twitter Installs"}}"""));
        LaunchGame();
        // Three events of the first launch, three of the second and one for the attribution make
        // seven.
        WaitForEvents(7);

        Assert.Equal([.. FirstLaunch, .. NextLaunch, INSTALL_PARAMETERS_RECEIVED], EventNames);
        // The held events keep the session number of the run that raised them, but carry the media
        // source that became known only in the next run.
        Assert.Equal("'1' 'Twitter'", Events[0].User("session", "media_source"));
        Assert.Equal("'2' 'Twitter'", Events[4].User("session", "media_source"));
    }

    [Theory]
    [InlineData("down", false)]
    [InlineData("down", true)]
    [InlineData("silent", false)]
    [InlineData("silent", true)]
    [InlineData("400", false)]
    [InlineData("429", false)]
    [InlineData("500", true)]
    public void A_failing_server_costs_no_event_and_stops_neither_frames_nor_scenes_nor_the_quit(string trouble, bool isKilled)
    {
        // The words "down" and "silent" are not numbers, so they select silence; a number becomes
        // the status of the reply.
        Server.Respond = _ => int.TryParse(trouble, out int status) ? new LoopbackReply(status) : LoopbackReply.Silence;
        IsQuitPatient = trouble != "silent";
        if (trouble == "down")
        {
            Server.Stop();
        }

        LaunchGame();
        // The run may end only after an upload was tried. A stopped server records no request, so
        // there the logged failure is the sign.
        WaitFor(() => Server.Requests.Count > 0 || HasLogged("An upload to Amplitude failed"));
        EnterBattle();
        if (isKilled)
        {
            Kill();
        }
        else
        {
            Quit();
            Server.Stop();
            Server.Start();
        }

        // Had anything waited for the silent server, it would have gone on only when the request timed out.
        Assert.False(HasLogged("no answer in time"));
        Server.Respond = _ => LoopbackReply.Ok();
        LaunchGame();
        // Exactly three events per launch must arrive: a lost one would leave the wait short, and
        // one sent twice would break the order.
        WaitForEvents(6);
        Assert.Equal([.. FirstLaunch, .. NextLaunch], EventNames);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_whole_run_uses_the_network_only_when_it_is_given_a_key(bool hasKey)
    {
        if (!hasKey)
        {
            Environment.Clear();
        }

        // The watch starts before the launch, so traffic during startup counts too.
        using var network = new NetworkWatch();
        LaunchGame();
        Play(seconds: 71, framesPerSecond: 8);
        EnterBattle();
        Host.Runtime.SetPaused(true);
        Host.Runtime.SetPaused(false);
        Quit();

        // The event is logged with or without a key, which proves that tracking ran and that only
        // the sending was left out.
        Assert.True(HasLogged($"InternalTrackEvent [AMPLITUDE]: {FrameRates}"));
        Assert.Equal(hasKey, network.WasUsed);
        Assert.Empty(Host.Errors);
    }

    private void LaunchGame()
    {
        Launch(new ArenixApplication());
        RunUntilIn(SceneName.MetaGame);
    }

    private void EnterBattle()
    {
        Host.Runtime.Scenes.Container.Resolve<PlayerData>().BattleMode = BattleMode.Mission;
        SceneNavigation.StartBattle();
        RunUntilIn(SceneName.GamePlay);
    }

    /// <summary>
    /// Turns a scene that is never reached into a failure at this step, before later checks can
    /// mislead.
    /// </summary>
    private void RunUntilIn(string sceneName) => Assert.True(Host.RunUntil(() => Host.Runtime.Scenes.ActiveName == sceneName));

    private void Play(int seconds, int framesPerSecond)
    {
        // The float literal keeps this from being integer division. At 8 frames per second a frame
        // lasts 0.125 seconds, so nine seconds take 72 frames.
        Host.FrameSeconds = 1f / framesPerSecond;
        Host.RunSeconds(seconds);
    }

    private bool HasLogged(string text) => Host.Logged.Any(entry => entry.Message.Contains(text));
}
