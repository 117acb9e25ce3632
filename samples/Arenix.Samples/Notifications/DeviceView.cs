/*
 * Compares the device's permission, counts and clock second with the last tuple shown, late in
 * each frame, and rewrites the status line, question and rows only when they differ. The second is
 * part of the tuple so that the clock and countdowns keep moving.
 */
using Arenix.Engine.Notifications;
using Arenix.Engine.UI;

namespace Arenix.Samples.Notifications;

/// <summary>Shows the simulated device: its question while that is open, and its latest notifications.</summary>
internal sealed class DeviceView(SimulatedDevice device, Label status, SceneObject question, IReadOnlyList<NotificationRow> rows)
    : Component
{
    private (NotificationPermission, int Channels, int Notifications, int Second)? _shown;

    protected override void OnLateFrame()
    {
        var state = (device.Permission, device.Channels.Count, device.Notifications.Count, Time.LocalNow.Second);
        if (_shown == state)
        {
            return;
        }

        _shown = state;
        question.SetActive(device.Permission == NotificationPermission.Pending);
        status.Text = $"{Time.LocalNow:T}     Permission: {device.Permission}     "
            + $"Channel: {(device.Channels is [var channel, ..] ? channel.Name : "none")}";
        for (int i = 0; i < rows.Count; i++)
        {
            // Counts from the end, so row 0 gets the newest entry; with two notifications, rows 2
            // and up get null and hide.
            rows[i].Show(i < device.Notifications.Count ? device.Notifications[^(i + 1)] : null);
        }
    }
}
