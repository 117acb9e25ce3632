/*
 * Checks how launches, pauses, kills and damaged records shape the sessions that the module
 * reports. Calendar time comes from a clock that the tests move by hand, while game time comes
 * from simulated seconds, so the two can be tested apart. A second Start in a test stands for a
 * relaunch and closes the session before it. The results are read from the events at the server or
 * from the module's user data.
 */
using Arenix.Engine;
using Arenix.Engine.Diagnostics;
using Arenix.Testing;
using QModules.Analytics;

namespace Arenix.Modules.Tests.Analytics;

public sealed class SessionTests : ModuleInstall
{
    /// <summary>
    /// Eleven hours later is still the same UTC day and 13 hours later is the next, so the clock
    /// starts between 11:00 and 13:00. After 13 hours days_after_install is 0, as it counts full
    /// days of 24 hours, but active_days_after_install is already 1.
    /// </summary>
    [Theory]
    [InlineData(11, 2, "2 0 0")]
    [InlineData(13, 1, "2 0 1")]
    [InlineData(365 * 24, 1, "2 365 1")]
    public void A_later_launch_counts_sessions_by_the_UTC_day(int hoursLater, int duringDay, string counts)
    {
        Start();
        Quit();
        Clock.Advance(TimeSpan.FromHours(hoursLater));
        Start();
        WaitForEvents(4);

        Assert.Equal([First, Started, Completed, Started], EventNames);
        Assert.Equal($$"""{"session_during_day":{{duringDay}}}""", Events[3].Data());
        Assert.Equal(counts, Events[3].User("session", "days_after_install", "active_days_after_install"));
    }

    /// <summary>
    /// Exactly 300 seconds still belong to the session: 20 + 300 = 320. One second more ends it at
    /// 20 and starts another of length 0, unless the pause is controlled: 20 + 301 = 321.
    /// </summary>
    [Theory]
    [InlineData(300, false, new[] { 320.0 })]
    [InlineData(301, false, new[] { 20.0, 0.0 })]
    [InlineData(301, true, new[] { 321.0 })]
    public void Only_a_long_uncontrolled_pause_ends_the_session(int seconds, bool isControlled, double[] sessionTimes)
    {
        Start();
        Probe.interruptionToken.isActive = isControlled;
        Pass(20);
        PauseFor(seconds);
        Assert.Equal([true, false], Probe.Pauses);
        Quit();

        Assert.Equal(sessionTimes, Events.Where(sent => $"{sent["event_type"]}" == Completed).Select(sent => sent.SessionTime()));
    }

    /// <summary>
    /// Ten seconds pass before each step. In the first two rows the last sign comes at second 20. A
    /// relaunch at second 20 starts a session of its own, which lasts 0 without a sign and 10 with
    /// an event at second 30.
    /// </summary>
    [Theory]
    [InlineData("event pause", 20)]
    [InlineData("pause event", 20)]
    [InlineData("pause relaunch", 0)]
    [InlineData("pause relaunch event", 10)]
    public void A_killed_session_ends_at_its_own_last_sign_of_life(string steps, double sessionTime)
    {
        Start();
        foreach (string step in steps.Split(' '))
        {
            Pass(10);
            Action act = step switch { "pause" => () => PauseFor(0), "event" => RaiseAndSave, _ => Start };
            act();
        }

        WaitForEvents(2);
        Kill();
        Pass(1000);
        Start();
        Quit();

        // The launch after the kill reports the dead session first, so the third event from the
        // end is that one; the 1000 seconds in between don't count.
        Assert.Equal([Completed, Started, Completed], EventNames.TakeLast(3));
        Assert.Equal(sessionTime, Events[^3].SessionTime());

        static void RaiseAndSave()
        {
            Probe.Raise("played");
            // Puts the event's moment on disk, since a kill gives no later chance to save.
            Prefs.Save();
        }
    }

    [Fact]
    public void Time_spent_adds_up_game_time_over_launches()
    {
        Start();
        Host.RunSeconds(3.5f);
        Host.Runtime.Time.Scale = 0f;
        Host.RunSeconds(5f);
        Start();
        Host.RunSeconds(2.5f);

        // Each launch adds whole seconds, so 3.5 and 2.5 give 3 + 2 = 5 and not 6. The 5 seconds
        // at time scale 0 add nothing.
        Assert.Equal(5, AnalyticsModule.GetUserData("time_spent_in_game"));
    }

    /// <summary>
    /// The diagonal of 1080 by 1920 is about 2203 pixels: 4.6 inches at 480 dpi and 7.3 at 300. An
    /// unknown density of 0 counts as a tablet.
    /// </summary>
    [Theory]
    [InlineData(480, "phone")]
    [InlineData(300, "tab")]
    [InlineData(0, "tab")]
    public void The_device_type_follows_the_diagonal(float dpi, string type)
    {
        Boot(new RuntimeSettings { ScreenWidth = 1080, ScreenHeight = 1920, ScreenDpi = dpi });
        _ = AnalyticsModule.Initialize();

        Assert.Equal(type, AnalyticsModule.GetUserData("device_type"));
    }

    /// <summary>
    /// Each row replaces a part of the stored JSON. The last one puts a huge number under lastSeen
    /// and moves the true value to an unused key.
    /// </summary>
    [Theory]
    [InlineData("{", "", "Old user, but serialization failed!")]
    [InlineData("\"sessionCount\":1", "\"sessionCount\":-4", "session is invalid :: -4")]
    [InlineData("\"appName\":\"Test\"", "\"appName\":\" \"", "appName is invalid")]
    [InlineData("\"lastSeen\":", "\"lastSeen\":9223372036854775807,\"was\":", "a moment is invalid")]
    public void An_unusable_record_makes_the_install_new_again(string part, string damaged, string error)
    {
        const string Key = "AnalyticsModule_User_Data";
        Start();
        // Ends the first session, which stores its record, and leaves the module unstarted so that
        // the record can be damaged before it is read.
        Boot();
        Prefs.SetString(Key, Prefs.GetString(Key).Replace(part, damaged));
        _ = AnalyticsModule.Initialize();
        WaitForEvents(5);

        Assert.Equal(error, Logged(LogLevel.Error)[0]);
        Assert.Equal([First, Started, Completed, First, Started], EventNames);
        // The uuid survives the loss of the record.
        Assert.Equal(Events[0].User("uuid"), Events[3].User("uuid"));
    }

    [Theory]
    [InlineData(nameof(ProbeTracker.Initialize))]
    [InlineData(nameof(ProbeTracker.PopulateExtraEventData))]
    [InlineData(nameof(ProbeTracker.OnPauseChanged))]
    public void A_tracker_that_throws_is_logged_and_its_sessions_go_on_as_ever(string hook)
    {
        Boot();
        Probe.Failing = hook;
        // A throwing tracker must not leave the module uninitialized, or each scene would start it
        // again and the launch events would repeat.
        for (int scene = 0; scene < 3; scene++)
        {
            // As each scene's installer does.
            if (!AnalyticsModule.isInitialized)
            {
                _ = AnalyticsModule.Initialize();
            }

            Host.RunFrames(2);
        }

        Pass(20);
        // Longer than the 300 seconds allowed, so the first session ends at 20 and a second
        // begins.
        PauseFor(400);
        Probe.Raise("later");
        Quit();

        Assert.Equal([First, Started, Completed, Started, "later", Completed], EventNames);
        Assert.Equal(
            [20.0, 0.0],
            Events.Where(sent => $"{sent["event_type"]}" == Completed).Select(sent => Math.Floor(sent.SessionTime())));
        Assert.Equal("2", Events[^1].User("session"));
        Assert.Contains(Host.Logged, entry => entry.Level == LogLevel.Exception && entry.Message == $"The probe's {hook} fails.");
    }

    private void Pass(int seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    private void PauseFor(int seconds)
    {
        Host.Runtime.SetPaused(true);
        // Moves the clock without running a frame, so the module learns of the time only on
        // resuming.
        Pass(seconds);
        Host.Runtime.SetPaused(false);
    }
}
