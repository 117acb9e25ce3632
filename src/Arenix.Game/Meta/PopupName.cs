namespace Arenix.Game.Meta;

/// <summary>The names under which the meta game's popups are opened.</summary>
public static class PopupName
{
    public const string Mission = "MissionPopup";
    public const string FindMatch = "FakePvPPopup";
    public const string Shop = "ShopPopup";
    public const string Gear = "GearPopup";
    public const string AIBrain = "AIBrainPopup";
    public const string Chat = "ChatGPTPopup";
    public const string DuelOffer = "DuelChatGPTPopup";
    public const string MissionRewards = "MissionRewardsPopup";
    public const string FakePvPRewards = "FakePvPRewardsPopup";

    // These two open in the battle scene.
    public const string RobotEscaped = "RobotEscapedPopup";
    public const string RobotRebooted = "RobotRebootedPopup";
}
