/*
 * Starts the analytics module against a loopback server that plays Adjust, and checks what an
 * attribution reply sets off: the user properties, the install parameters event, the deferred
 * deeplink and the gate that holds events back. A test chooses the reply with EnableAdjust before
 * it boots, and steers time through simulated seconds or the test clock. Events are then read from
 * the requests that the server accepted. The last test follows progression events to Adjust
 * instead.
 */
using Arenix.Engine.Diagnostics;
using Arenix.Testing;
using QModules.Analytics;
using QModules.Trackers;

namespace Arenix.Modules.Tests.Analytics;

public sealed class AttributionTests : ModuleInstall
{
    private static readonly LoopbackReply Paid = LoopbackReply.Ok(
        """{"adid":"a1","deeplink":"app://gift","attribution":{"network":"Instagram Installs","cost_amount":1.5}}""");

    private static readonly LoopbackReply Organic = LoopbackReply.Ok("""{"attribution":{"network":"Organic","creative":null}}""");

    [Fact]
    public void The_first_attribution_opens_the_gate_for_good_and_only_a_change_is_reported_again()
    {
        string[] keys = ["media_source", "adjust_network_act", "adjust_costAmount_init", "adjust_costAmount_act"];
        string? link = null;
        EnableAdjust(Paid);
        Boot();
        AnalyticsModule.DeferredDeeplinkReceived = url => link = url;
        _ = AnalyticsModule.Initialize();
        WaitForEvents(3);
        WaitFor(() => link is not null && AcceptedAt("/event").Count == 1);
        Assert.Equal([First, Started, Attributed], EventNames);
        // The first event already carries the attribution, so it waited for the reply. The network
        // 'Instagram Installs' becomes the media source 'Facebook Ads', while adjust_network_act
        // keeps the raw name.
        Assert.Equal("'Facebook Ads' 'Instagram Installs' 1.5 1.5", Events[0].User(keys));
        Assert.Equal((Attributed, "app://gift"), (AcceptedAt("/event")[0].Form["event_token"], link));

        Start();
        // The reply must not change to Organic while the second launch may still need the Paid
        // one.
        WaitFor(() => Logged(LogLevel.Info).Count(line => line.Contains("Adjust accepted")) == 2);
        WaitForEvents(5);
        EnableAdjust(Organic);
        Start();
        WaitForEvents(8);
        Quit();

        // The second launch gets the same reply and adds just Started and Completed; the third
        // gets Organic and reports Attributed again.
        Assert.Equal([Completed, Started, Completed, Started, Attributed, Completed], EventNames.Skip(3));
        Assert.Equal("''", Events[^1].User("adjust_creative_act"));
        // The media source and the init cost stay from the first attribution; the act values
        // follow the new one, which has no cost.
        Assert.Equal("'Facebook Ads' 'Organic' 1.5 - '2026-03-15'", Events[^1].User([.. keys, "install_parameters_updated"]));
    }

    [Fact]
    public void An_attribution_that_is_held_past_the_time_out_still_opens_the_gate_itself()
    {
        string? link = null;
        EnableAdjust(Paid);
        Boot();
        AnalyticsModule.settings.simulateDelayForInstallParameters = 12f;
        AnalyticsModule.DeferredDeeplinkReceived = url => link = url;
        Task start = AnalyticsModule.Initialize();
        WaitFor(() => link is not null);

        // The reply has arrived by now, so the simulated 12 seconds decide: after 11.5 the start
        // is pending, after 12.5 it is done.
        Host.RunSeconds(11.5f);
        Assert.False(start.IsCompleted);
        Host.RunSeconds(1f);
        Assert.True(start.IsCompleted);
    }

    [Fact]
    public void Stored_conversion_data_takes_the_place_of_the_simulated()
    {
        EnableAdjust(Paid);
        Boot();
        // The keys stand under a name without "m_" and the values under one with it; both are
        // read.
        Prefs.SetString("Analytics_Conversion_Data", $$"""
            {"cachedConversionDataKeys":["media_source","gap"],
             "m_cachedConversionDataValues":["tv","{{AnalyticsModule.STRING_NULL_VALUE}}"]}
            """);
        Task start = AnalyticsModule.Initialize();
        WaitFor(() => start.IsCompleted);

        IReadOnlyDictionary<string, object?> all = AnalyticsModule.GetAllUserData();
        Assert.Equal(("tv", null, false), (all["media_source"], all["gap"], all.ContainsKey("adset")));
    }

    [Fact]
    public void A_progression_event_is_sent_once_and_only_in_the_first_four_days()
    {
        EnableAdjust(LoopbackReply.Ok());
        // Play moves the clock on from the previous call, so these are days 0, 3 and 4. The
        // repeated TOP_50 is dropped within a launch and after a restart, and TOP_5 comes too late
        // on day 4.
        Play(days: 0, EProgressionEvent.D3PROGRESSION_TOP_50, EProgressionEvent.D3PROGRESSION_TOP_50);
        Play(days: 3, EProgressionEvent.D3PROGRESSION_TOP_50, EProgressionEvent.D3PROGRESSION_TOP_20);
        Play(days: 1, EProgressionEvent.D3PROGRESSION_TOP_5);
        Probe.Raise("plain", new() { ["none"] = null }, ETrackingEndpoint.ADJUST);
        Quit();

        Assert.Equal(
            ["D3PROGRESSION_TOP_50 {}", "D3PROGRESSION_TOP_20 {}", """plain {"none":"null"}"""],
            AcceptedAt("/event").Select(request => $"{request.Form["event_token"]} {request.Form["callback_params"]}"));

        void Play(int days, params EProgressionEvent[] reached)
        {
            Clock.Advance(TimeSpan.FromDays(days));
            Start();
            // The reply brings no attribution, so the wait for one has to run out first.
            Host.RunSeconds(11f);
            Array.ForEach(reached, Probe.Progress);
        }
    }
}
