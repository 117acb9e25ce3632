/*
 * Checks the return reminder and the permission request against a simulated device. Two tests go
 * through the sample's buttons and read the device and the log, while the third starts the request
 * routine itself and sets the device's answer by hand. The tests of the class share no state,
 * since xUnit makes a new instance, and so a new run, for each case.
 */
using Arenix.Content;
using Arenix.Engine.Notifications;
using Arenix.Game.Notifications;
using Arenix.Game.Shell;
using Arenix.Samples.Notifications;

namespace Arenix.Samples.Tests;

public sealed class NotificationTests : IDisposable
{
    private readonly SampleRun _run = new(NotificationsSample.Sample.Name);

    private SimulatedDevice Device => (SimulatedDevice)_run.Host.Runtime.Notifications!;

    [Fact]
    public void An_allowed_reminder_falls_due_in_two_hours_until_it_is_cancelled()
    {
        // Set before the reminder is scheduled, since its delay comes from here: 120 minutes show
        // up in the log as 02:00:00.
        new GameTuning(_run.Host.Runtime.Tuning).MetaGameData.MaxOfflineIncomeInMinutes = 120;

        _run.Click("Initialize", "Allow", "Schedule the return reminder");

        LocalNotification reminder = Assert.Single(Device.Notifications);
        Assert.Equal("Return Reminder", reminder.Title);
        Assert.Equal(120, SimulatedDevice.TimeLeftOf(reminder).TotalMinutes, tolerance: 0.01);
        Assert.Contains("NotificationService Fire Time Span = [02:00:00]", _run.Messages);

        _run.Click("Cancel all");
        Assert.Empty(Device.Notifications);
    }

    [Fact]
    public void After_a_refusal_the_channel_exists_but_no_reminder_is_tried()
    {
        _run.Click("Initialize", "Don't allow", "Schedule the return reminder");

        Assert.Equal("arenix_channel_id", Assert.Single(Device.Channels).Id);
        Assert.DoesNotContain(_run.Messages, message => message.Contains("Fire Time Span"));
    }

    [Theory]
    [InlineData(NotificationPermission.Allowed, "allowed")]
    [InlineData(NotificationPermission.Denied, "denied")]
    [InlineData(NotificationPermission.DeniedForGood, "denied")]
    [InlineData(NotificationPermission.Blocked, "denied")]
    [InlineData(NotificationPermission.NotRequested, "")]
    public void The_request_waits_for_the_answer_and_reports_it_once(NotificationPermission answer, string expected)
    {
        // The callbacks append instead of assigning, so a second report would show as
        // "allowedallowed" and fail.
        string heard = "";
        VantorMainThreadDispatcher.Instance!.StartRoutine(new AndroidNotificationManager(Device)
            .RequestNotificationPermission(() => heard += "allowed", () => heard += "denied"));
        // These frames pass without an answer, so the routine has to keep waiting over several
        // frames. NotRequested leaves it waiting afterwards as well, hence the empty text expected
        // for it.
        _run.Host.RunFrames(3);

        Device.Permission = answer;
        _run.Host.RunFrames(3);

        Assert.Equal(expected, heard);
    }

    public void Dispose() => _run.Dispose();
}
