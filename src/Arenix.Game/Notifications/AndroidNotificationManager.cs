/*
 * Puts the game's notification calls through to the platform. Initialize starts the permission
 * routine and registers the channel without waiting for the answer. Scheduling names that same
 * channel by its id, so registration has to come first.
 */
using Arenix.Engine.Notifications;
using Arenix.Game.Shell;

namespace Arenix.Game.Notifications;

/// <summary>Notifies through one channel, on a device that has channels and asks for a permission.</summary>
public sealed class AndroidNotificationManager(INotificationPlatform platform) : INotificationManager
{
    private const string SmallIcon = "default_icon";
    private const string LargeIcon = "default_icon_large";

    private static readonly NotificationChannel Channel =
        new("arenix_channel_id", "Arenix Channel", "Generic notifications", NotificationChannel.DefaultImportance);

    public void Initialize()
    {
        VantorMainThreadDispatcher.Required.StartRoutine(RequestNotificationPermission());
        RegisterNotificationChannel();
    }

    /// <summary>A routine that asks, waits for the user's answer and reports it.</summary>
    public IEnumerable<Wait> RequestNotificationPermission(Action? allowedCallback = null, Action? deniedCallback = null)
    {
        platform.RequestPermission();
        // Checks the answer once a frame, so the game keeps running while the user decides.
        while (platform.Permission == NotificationPermission.Pending)
        {
            yield return Wait.NextFrame;
        }

        // A missing callback is skipped, so Initialize can ask without passing any.
        CallbackFor(platform.Permission, allowedCallback, deniedCallback)?.Invoke();
    }

    public void RegisterNotificationChannel() => platform.RegisterChannel(Channel);

    /// <summary>
    /// The platform takes a moment, not a delay, so the delay is added to the local time now.
    /// </summary>
    public void ScheduleNotification(string title, string message, TimeSpan delay) => platform.Schedule(
        new LocalNotification(title, message, Runtime.Current.Time.LocalNow + delay, SmallIcon, LargeIcon), Channel.Id);

    /// <summary>
    /// Goes by the status reported for id 0, not by the permission: anything but Unavailable counts
    /// as allowed.
    /// </summary>
    public bool AreNotificationsAllowed() => platform.StatusOf(0) != NotificationStatus.Unavailable;

    public void CancelAllNotifications()
    {
        platform.CancelDisplayed();
        platform.CancelScheduled();
        platform.CancelAll();
    }

    /// <summary>
    /// Pending never gets here, since the routine waits it out; an unlisted value throws.
    /// </summary>
    private static Action? CallbackFor(NotificationPermission permission, Action? allowed, Action? denied) => permission switch
    {
        NotificationPermission.NotRequested => null,
        NotificationPermission.Allowed => allowed,
        NotificationPermission.Denied or NotificationPermission.DeniedForGood or NotificationPermission.Blocked => denied,
        _ => throw Unexpected.Value(permission),
    };
}
