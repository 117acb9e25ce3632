namespace Arenix.Engine.Notifications;

/// <summary>Whether the user lets the application notify them.</summary>
public enum NotificationPermission
{
    NotRequested,
    Pending,
    Allowed,
    Denied,

    /// <summary>The user does not want to be asked again.</summary>
    DeniedForGood,

    /// <summary>Switched off in the device's settings.</summary>
    Blocked,
}
