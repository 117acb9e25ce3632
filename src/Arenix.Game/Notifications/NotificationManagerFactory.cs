namespace Arenix.Game.Notifications;

/// <summary>Chooses the manager for the device.</summary>
public static class NotificationManagerFactory
{
    /// <exception cref="PlatformNotSupportedException">The host has no notifications, as on a desktop.</exception>
    public static INotificationManager CreateManager() => new AndroidNotificationManager(
        Runtime.Current.Notifications ?? throw new PlatformNotSupportedException("This device has no local notifications."));
}
