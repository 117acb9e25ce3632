/*
 * Follows events from the moment a tracker raises them to the request that the server accepts. In
 * between they may wait in a queue, kept as JSON in the player prefs, until the gate opens; the
 * tests check their order, the form of their values and what happens when a start is slow, fails
 * or is repeated. Most tests boot, adjust settings or prefs, and only then initialize the module,
 * since the start reads them. SlowIdentifier holds a start open for as long as a test needs.
 */
using System.Text.Json.Nodes;
using Arenix.Engine.Diagnostics;
using Arenix.Testing;
using QModules.Analytics;
using QModules.Trackers;

namespace Arenix.Modules.Tests.Analytics;

public sealed class EventPathTests : ModuleInstall
{
    private const string QueueKey = "Analytics_Events_To_Track";

    /// <summary>
    /// Counts from the stored JSON and not from the module's memory, so it also shows that a change
    /// has reached the prefs. It throws if no queue is stored yet.
    /// </summary>
    private static int Queued => JsonNode.Parse(Prefs.GetString(QueueKey))!["m_data"]!.AsArray().Count;

    [Fact]
    public void Events_wait_for_the_gate_as_texts_and_leave_one_a_frame_without_being_overtaken()
    {
        // With a decimal comma in force, the text "4.99" below shows that queued numbers are
        // written independently of the culture.
        using var culture = new CultureScope(",");
        EnableAdjust(LoopbackReply.Ok());
        Boot();
        // The fraction has no effect: the queue is still full after 9.9 seconds and starts to
        // empty within the next 0.2, well before 10.9.
        AnalyticsModule.settings.maxWaitForInstallParameters = 10.9f;
        Task start = AnalyticsModule.Initialize();
        Dictionary<string, object?> data = new() { ["price"] = 4.99, ["won"] = true, ["none"] = null };
        Probe.Raise("early", data);

        Host.RunSeconds(9.9f);
        Assert.Equal((3, false), (Queued, start.IsCompleted));
        Assert.True(Host.RunUntil(() => Queued < 3, withinSeconds: 0.2f));
        // One frame has sent one of the three events. "behind" is raised while two still wait, so
        // it has to join the queue after them.
        Assert.Equal(2, Queued);
        Probe.Raise("behind");
        // Three frames empty the queue of its three events, so "direct" finds it empty and leaves
        // without passing through it.
        Host.RunFrames(3);
        Probe.Raise("direct", data);
        WaitForEvents(5);

        Assert.True(start.IsCompleted);
        Assert.Equal([First, Started, "early", "behind", "direct"], EventNames);
        // Passing through the queue turned the values into texts, though null stayed null; the
        // direct event keeps its number and boolean.
        Assert.Equal("""{"price":"4.99","won":"True","none":null}""", Events[2].Data());
        Assert.Equal("""{"price":4.99,"won":true,"none":null}""", Events[4].Data());
        // The quotes show that queued user data became text too.
        Assert.Equal("'1' -", Events[2].User("session", "media_source"));
    }

    /// <summary>
    /// The first row uses the older key names and the second the current ones. In the next three a
    /// key is null or a number, which costs the event its data but not its place. The last row
    /// can't be parsed, so a new queue replaces it.
    /// </summary>
    [Theory]
    [InlineData("""{"m_data":[{"eventName":"old","eventDataKeys":["a"],"eventDataValues":["1"]}]}""", """{"a":"1"}""")]
    [InlineData("""{"m_data":[{"eventName":"old","m_eventDataKeys":["a"],"m_eventDataValues":["1\n2"]}]}""", """{"a":"1\n2"}""")]
    [InlineData("""{"m_data":[{"eventName":"old","m_eventDataKeys":["a",null],"m_eventDataValues":["1","2"]}]}""", "{}")]
    [InlineData("""{"m_data":[{"eventName":"old","m_eventDataKeys":["a",2],"m_eventDataValues":["1","2"]}]}""", "{}")]
    [InlineData("""{"m_data":[{"eventName":"old","m_userDataKeys":[null],"m_userDataValues":["1"]}]}""", "{}")]
    [InlineData("not json", null)]
    public void A_stored_queue_is_read_under_its_older_keys_or_replaced(string stored, string? oldData)
    {
        Boot();
        Prefs.SetString(QueueKey, stored);
        _ = AnalyticsModule.Initialize();
        WaitForEvents(oldData is null ? 2 : 3);

        // The stored event was queued in an earlier run, so it leaves before this launch's own.
        Assert.Equal(oldData is null ? [First, Started] : ["old", First, Started], EventNames);
        Assert.Equal(oldData ?? "{}", Events[0].Data());
        Assert.Equal(oldData is null ? ["Saved data is corrupted, creating new Queue"] : [], Logged(LogLevel.Error));
        Assert.Empty(Logged(LogLevel.Exception));
        // Here \n is a real line break, while in the row above it is a JSON escape. A stored value
        // must not break up a log line.
        Assert.DoesNotContain(Host.Logged, entry => entry.Message.Contains("1\n2", StringComparison.Ordinal));
    }

    [Fact]
    public void Trackers_add_to_every_event_and_the_first_of_two_equal_properties_stands()
    {
        Boot();
        Probe.AddExtras = (name, data) => data["about"] = name;
        // This collides with the module's own session number, 1, which is kept; a warning names
        // the property.
        Probe.Properties["session"] = 99;
        Probe.Properties["level"] = 3;
        _ = AnalyticsModule.Initialize("me");
        WaitForEvents(2);

        Assert.Equal($$"""{"session_during_day":1,"about":"{{Started}}"}""", Events[1].Data());
        Assert.Equal("1 3", Events[1].User("session", "level"));
        Assert.Equal("me", $"{Events[1]["user_id"]}");
        Assert.Contains(Logged(LogLevel.Warning), warning => warning.Contains("'session'"));
    }

    [Fact]
    public void An_event_raised_from_a_trackers_hook_follows_the_one_that_caused_it()
    {
        Start();
        Probe.AddExtras = (name, _) =>
        {
            // The hook also runs for "effect", so without this check it would raise events without
            // end.
            if (name == "cause")
            {
                Probe.Raise("effect");
            }
        };

        Probe.Raise("cause", new() { ["step"] = 1 });
        WaitForEvents(4);

        Assert.Equal([First, Started, "cause", "effect"], EventNames);
        Assert.Equal("""{"step":1}""", Events[2].Data());
    }

    [Fact]
    public void A_failed_start_is_logged_drops_events_and_can_be_repeated_once()
    {
        Boot();
        // Without this tracker the start fails. The returned task still succeeds, so the failure
        // shows only in isInitialized and the log.
        AnalyticsModule.settings.trackers.Remove(nameof(AnalyticsModuleTracker));
        Assert.True(AnalyticsModule.Initialize().IsCompletedSuccessfully);
        Assert.False(AnalyticsModule.isInitialized);
        Probe.Raise("dropped");

        AnalyticsModule.settings.trackers.Add(nameof(AnalyticsModuleTracker));
        _ = AnalyticsModule.Initialize();
        // The module is running by now, so this call changes nothing and logs the second error
        // expected below.
        Assert.True(AnalyticsModule.Initialize().IsCompletedSuccessfully);
        Quit();

        // Only the first of the three starts threw.
        Assert.Single(Logged(LogLevel.Exception));
        Assert.Equal(
            [
                "Initialize the Analytics Module before tracking any event. Caused by: ProbeTracker",
                "Analytics Module was already initialized!",
            ],
            Logged(LogLevel.Error));
        Assert.Equal([First, Started, Completed], EventNames);
    }

    [Fact]
    public void An_event_raised_before_the_session_follows_the_first_launch_event_with_its_data_of_then()
    {
        var identifier = new SlowIdentifier();
        Boot();
        QModules.UserConsent.UserConsentSettings.instance.createAdvertisingIdentifier = () => identifier;
        _ = AnalyticsModule.Initialize();
        Dictionary<string, object?> data = new() { ["step"] = 1 };
        Probe.Raise("eager", data);
        // Emptying the dictionary after the call shows that the event took its data when it was
        // raised.
        data.Clear();
        identifier.Answer.SetResult("ad-id");
        WaitForEvents(3);

        Assert.Equal([First, "eager", Started], EventNames);
        // The event data dates from the raise, but the user data holds the identifier that came
        // later, so it is added afterwards.
        Assert.Equal(("""{"step":1}""", "'ad-id' true"), (Events[1].Data(), Events[1].User("idfa_gaid", "isLAT")));
    }

    [Fact]
    public void A_second_start_while_the_first_waits_waits_for_it_without_an_error()
    {
        var identifier = new SlowIdentifier();
        Boot();
        QModules.UserConsent.UserConsentSettings.instance.createAdvertisingIdentifier = () => identifier;
        Task first = AnalyticsModule.Initialize();
        // The first start is still waiting for the identifier. A second call joins that wait,
        // whereas a call after a finished start logs an error.
        Task second = AnalyticsModule.Initialize();
        Host.RunFrames(2);
        Assert.False(second.IsCompleted);

        identifier.Answer.SetResult("ad-id");
        WaitFor(() => second.IsCompleted);
        Quit();

        Assert.True(first.IsCompletedSuccessfully);
        Assert.Equal([First, Started, Completed], EventNames);
        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void Revenue_passes_the_closed_gate_and_each_vendor_gets_its_own_key()
    {
        EnableAdjust(LoopbackReply.Ok());
        Environment["FACEBOOK_APP_ID"] = FacebookId;
        Start();
        Probe.Sell("gems", 2, 4.99f);
        // Adjust gets a missing revenue as 0; Amplitude takes no ad revenue, so the next line
        // yields an error and no request.
        Probe.ShowAd(null, ETrackingEndpoint.ADJUST);
        Probe.ShowAd(1, ETrackingEndpoint.AMPLITUDE);
        Quit();

        // The sale is the only event that arrived: the launch events are still behind the gate, as
        // no attribution came.
        JsonNode sale = Assert.Single(Events);
        Assert.Equal("gems 2 4.99", $"{sale["productId"]} {sale["quantity"]} {sale["price"]}");
        Assert.Equal(AmplitudeKey, $"{AcceptedAt("/2/httpapi")[0].Json["api_key"]}");
        var ad = Assert.Single(AcceptedAt("/ad_revenue")).Form;
        Assert.Equal($"{AdjustToken} ironsource_sdk 0 USD", $"{ad["app_token"]} {ad["source"]} {ad["revenue"]} {ad["currency"]}");
        Assert.Equal("sandbox", Assert.Single(AcceptedAt("/session")).Form["environment"]);
        Assert.Equal("false", Assert.Single(AcceptedAt($"/{FacebookId}/activities")).Form["advertiser_id_collection_enabled"]);
        Assert.Equal(["Amplitude ad revenue tracking is not supported."], Logged(LogLevel.Error));
    }

    /// <summary>
    /// Gives its identifier only when the test completes Answer, which keeps the module's start
    /// pending until then.
    /// </summary>
    private sealed class SlowIdentifier : QModules.UserConsent.AAdvertisingIdentifier
    {
        public TaskCompletionSource<string?> Answer { get; } = new();

        public override bool isTrackingAllowed => true;

        public override Task RequestTrackingAuthorizationAsync() => Task.CompletedTask;

        protected override Task<string?> GetInternal() => Answer.Task;
    }
}
