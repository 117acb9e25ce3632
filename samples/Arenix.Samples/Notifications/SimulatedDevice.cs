/*
 * Keeps permission, channels and notifications in memory and works out each status on demand. No
 * timer turns a scheduled notification into a displayed one: StatusOf compares its fire time with
 * the clock when asked.
 */
using Arenix.Engine.Notifications;

namespace Arenix.Samples.Notifications;

/// <summary>Stands in for a phone's notification service. Unlike a phone, it forgets everything with its scene.</summary>
internal sealed class SimulatedDevice : INotificationPlatform
{
    private readonly List<NotificationChannel> _channels = [];
    /// <summary>
    /// Kept in the order of scheduling, not of due time; DeviceView relies on the newest being
    /// last.
    /// </summary>
    private readonly OrderedDictionary<int, LocalNotification> _notifications = [];
    private int _nextId;

    /// <summary>The user answers a pending request by setting it.</summary>
    public NotificationPermission Permission { get; set; }

    public IReadOnlyList<NotificationChannel> Channels => _channels;

    public IReadOnlyList<LocalNotification> Notifications => _notifications.Values;

    public static TimeSpan TimeLeftOf(LocalNotification notification) => notification.FireTime - Runtime.Current.Time.LocalNow;

    public void RequestPermission()
    {
        if (Permission is NotificationPermission.NotRequested or NotificationPermission.Denied)
        {
            Permission = NotificationPermission.Pending;
        }
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        // Registering a known id again replaces the old channel, so ids stay unique, and moves it
        // to the end.
        _channels.RemoveAll(known => known.Id == channel.Id);
        _channels.Add(channel);
    }

    public void Schedule(LocalNotification notification, string channelId)
    {
        if (Permission == NotificationPermission.Allowed && _channels.Exists(channel => channel.Id == channelId))
        {
            _notifications[_nextId++] = notification;
        }
    }

    /// <summary>
    /// Permission is tested first, so without it even an unknown id is Unavailable.
    /// </summary>
    public NotificationStatus StatusOf(int id) => _notifications.GetValueOrDefault(id) switch
    {
        _ when Permission != NotificationPermission.Allowed => NotificationStatus.Unavailable,
        null => NotificationStatus.Unknown,
        var known => TimeLeftOf(known) > TimeSpan.Zero ? NotificationStatus.Scheduled : NotificationStatus.Displayed,
    };

    public void CancelDisplayed() => Cancel(NotificationStatus.Displayed);

    public void CancelScheduled() => Cancel(NotificationStatus.Scheduled);

    public void CancelAll() => _notifications.Clear();

    /// <summary>
    /// ToList completes the query before the first removal, which would otherwise change the keys
    /// during their enumeration. Without permission no status matches, so nothing goes; CancelAll
    /// has no such condition.
    /// </summary>
    private void Cancel(NotificationStatus status) =>
        _notifications.Keys.Where(id => StatusOf(id) == status).ToList().ForEach(id => _notifications.Remove(id));
}
