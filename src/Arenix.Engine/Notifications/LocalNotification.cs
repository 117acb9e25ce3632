namespace Arenix.Engine.Notifications;

/// <summary>A message for the device to show at a moment, whether or not the application runs then.</summary>
public sealed record LocalNotification(string Title, string Text, DateTimeOffset FireTime, string SmallIcon, string LargeIcon);
