namespace Arenix.Engine.Notifications;

/// <summary>What a device says of one notification.</summary>
public enum NotificationStatus
{
    /// <summary>The device tells nothing, as it shows none of this application's notifications.</summary>
    Unavailable,
    Unknown,
    Scheduled,
    Displayed,
}
