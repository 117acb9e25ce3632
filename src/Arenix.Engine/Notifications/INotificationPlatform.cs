namespace Arenix.Engine.Notifications;

/// <summary>A device's service for local notifications. What is scheduled there outlives the process.</summary>
public interface INotificationPlatform
{
    /// <summary>Where the last request stands.</summary>
    NotificationPermission Permission { get; }

    /// <summary>Asks the user, unless the device knows the answer.</summary>
    void RequestPermission();

    void RegisterChannel(NotificationChannel channel);

    void Schedule(LocalNotification notification, string channelId);

    /// <param name="id">The device numbers the notifications from 0, in the order they were scheduled.</param>
    NotificationStatus StatusOf(int id);

    void CancelDisplayed();

    void CancelScheduled();

    void CancelAll();
}
