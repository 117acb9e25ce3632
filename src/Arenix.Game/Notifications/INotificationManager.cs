namespace Arenix.Game.Notifications;

/// <summary>What the game needs of a device's local notifications.</summary>
public interface INotificationManager
{
    /// <summary>Asks for the permission, and prepares the device.</summary>
    void Initialize();

    void ScheduleNotification(string title, string message, TimeSpan delay);

    bool AreNotificationsAllowed();

    void CancelAllNotifications();
}
