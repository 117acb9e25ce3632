using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The robot's chat: its prompts and chances. The service's key is not here but in the player's settings.</summary>
public sealed class ChatGPTConfig
{
    [LongestText(4_000)] public string DuelPrompt = string.Empty;

    // After each kind of battle: the prompt for the robot's question, and the one for its comment on the answer.
    [LongestText(4_000)] public string MissionPrompt = string.Empty;
    [LongestText(4_000)] public string MissionPlayerAnswerPrompt = string.Empty;
    [LongestText(4_000)] public string TestRobotPrompt = string.Empty;
    [LongestText(4_000)] public string TestRobotPlayerAnswerPrompt = string.Empty;
    [LongestText(4_000)] public string FakePlayerVsPlayerPrompt = string.Empty;
    [LongestText(4_000)] public string FakePlayerVsPlayerAnswerPrompt = string.Empty;

    /// <summary>Seconds that the robot's comment stays before its popup closes.</summary>
    [DesignerRange(0, 600)] public float ShowAIBrainPopupDelay = 7.5f;

    /// <summary>Switches both the question and the duel offer.</summary>
    public bool EnablePopup = true;

    // The award that may follow a comment.
    [DesignerRange(0, 1)] public float IntelligencePointsChance;
    [DesignerRange(0, 100)] public int IntelligencePointsMin;
    [DesignerRange(0, 100)] public int IntelligencePointsMax;

    [DesignerRange(0, 1)] public float ChanceToShowAfterFail;
    [DesignerRange(0, 1)] public float ChanceToShowDuelDialog;
}
