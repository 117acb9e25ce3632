using Arenix.Game.Data;

namespace Arenix.Game.Notifications;

/// <summary>Reminds the player to come back when the offline income has reached its limit.</summary>
public sealed class NotificationService(MetaGameData metaGameData, PlayerData playerData)
{
    public PlayerData PlayerData => playerData;

    /// <summary>Without one the service does nothing, and the game's own scenes give it none.</summary>
    public INotificationManager? NotificationManager { get; set; }

    public void ScheduleReturnReminder()
    {
        if (NotificationManager?.AreNotificationsAllowed() is true)
        {
            var delay = TimeSpan.FromMinutes(metaGameData.MaxOfflineIncomeInMinutes);
            Log.Info($"{nameof(NotificationService)} Fire Time Span = [{delay}]");
            NotificationManager.ScheduleNotification(metaGameData.NotificationTitle, metaGameData.NotificationDescription, delay);
        }
    }

    public void CancelAllNotifications() => NotificationManager?.CancelAllNotifications();
}
