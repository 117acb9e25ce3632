namespace Arenix.Game.Data;

/// <summary>The return reminder, and the prize of a match against another player.</summary>
public sealed class MetaGameData
{
    public string NotificationTitle = "Return Reminder";
    public string NotificationDescription = "Your offline earnings have reached the limit. Return to Arenix to claim them.";
    public int MaxOfflineIncomeInMinutes = 120;
    public int PlayerVsPlayerRewards = 1000;
}
