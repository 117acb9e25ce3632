using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The return reminder, and the prize of a match against another player.</summary>
public sealed class MetaGameData
{
    [LongestText(60)] public string NotificationTitle = "Return Reminder";
    [LongestText(400)]
    public string NotificationDescription = "Your offline earnings have reached the limit. Return to Arenix to claim them.";
    [DesignerRange(0, 10_080)] public int MaxOfflineIncomeInMinutes = 120;
    [DesignerRange(0, 10_000_000)] public int PlayerVsPlayerRewards = 1000;
}
