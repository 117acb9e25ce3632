/*
 * Builds the texts that are sent to the chat service as a single user message. Duel needs only the
 * prompt it is given, while Question and Comment also read the record of the last battle in
 * PlayerData, and Comment takes its prompt from ForBattle. Each text begins with the prompt in
 * brackets, followed by any facts, and ends with the instruction to the model. Building a question
 * is not a pure read: after a friendly match it clears the last learned skill, so call it once for
 * each question that is really sent.
 */
using Arenix.Game.Data;

namespace Arenix.Game.Chat;

/// <summary>The messages sent to the chat service: a designer's prompt, the facts that go with it, and what to answer.</summary>
internal sealed class ChatPrompts(ChatGPTConfig config, PlayerData playerData)
{
    /// <summary>
    /// Asks for one flat list of three objects, the question first and then two answers, so the
    /// wording and the example must change together. The example sits in raw string literals so
    /// that its quotes need no escaping.
    /// </summary>
    private const string QuestionFormat =
        "Remember that your answer must be always ONLY JSON format like next example: "
        + """[{"question":"Did you really have to shoot me ?"},{"answer":"Suck it up, it's part of the training."},"""
        + """{"answer":"I'm sorry I had to hurt you."}]""" + "\n"
        + "The result always should be presented in JSON list of 3 different messages, "
        + "exactly 1 question and 2 answers for the question.\n"
        + "The result always should be presented in JSON format without any extra characters or words.\n"
        + "The result always should be started with 1st character '[{' and ended with last character '}]' in JSON format.\n"
        + "The result always should not contain the length of array elements at start like [3] for example. It's wrong!\n"
        + "Ask random 1 question to the player and give 2 optional answers for this question.\n"
        + "For generating player answers please remember to use next prompt = "
        + "[Sound natural, as a normal human would answer, be short].\n";

    /// <summary>The designer's prompts for the battle just played.</summary>
    public (string Question, string Comment) ForBattle => playerData.BattleMode switch
    {
        BattleMode.Mission => (config.MissionPrompt, config.MissionPlayerAnswerPrompt),
        BattleMode.FriendlyMatch => (config.TestRobotPrompt, config.TestRobotPlayerAnswerPrompt),
        BattleMode.FakePvP => (config.FakePlayerVsPlayerPrompt, config.FakePlayerVsPlayerAnswerPrompt),
        _ => throw Unexpected.Value(playerData.BattleMode),
    };

    /// <summary>
    /// Static because it reads neither the config nor the battle record, so it works in any battle
    /// mode.
    /// </summary>
    public static string Duel(string prompt) =>
        Opening(prompt) + "Knowing prompt, generate short speech/comment (not large please)\n";

    /// <summary>Uses up the record's last learned skill, so that the robot brings it up once.</summary>
    public string Question(string prompt) => Opening(prompt) + TakeBattleFacts() + QuestionFormat;

    /// <summary>
    /// Repeats the speech and both offered answers because each request carries just one message,
    /// so the model has no memory of what it said before. The prompt comes from ForBattle, which
    /// throws when the battle mode is None.
    /// </summary>
    public string Comment(string speech, string answer1, string answer2, string playerAnswer) =>
        Opening(ForBattle.Comment)
        + $"Your (AI Robot) speech was = [{speech}].\n"
        + $"Your (AI Robot) 1st option answer was = [{answer1}].\n"
        + $"Your (AI Robot) 2nd option answer was = [{answer2}].\n"
        + $"Player answer was = [{playerAnswer}].\n"
        + "Knowing prompt and all this context data, answer your comment (not large please) "
        + "based on all this information please.\n";

    private static string Opening(string prompt) => $"Prompt = [{prompt}].\n";

    /// <summary>
    /// Drops the whole line when there is no value, so the model never sees empty brackets. With
    /// the lead "Last learned skill was", the value "Jump" gives "Last learned skill was = [Jump]"
    /// and a newline; null or "" gives nothing.
    /// </summary>
    private static string LineIfAny(string lead, string? value) => string.IsNullOrEmpty(value) ? "" : $"{lead} = [{value}]\n";

    /// <summary>
    /// None adds no facts here, whereas ForBattle throws for it. A new battle mode needs a case in
    /// both switches.
    /// </summary>
    private string TakeBattleFacts() => playerData.BattleMode switch
    {
        BattleMode.None => "",
        BattleMode.Mission => MissionFacts(),
        BattleMode.FriendlyMatch => TakeFriendlyMatchFacts(),
        BattleMode.FakePvP => MatchFacts(),
        _ => throw Unexpected.Value(playerData.BattleMode),
    };

    private string MissionFacts() =>
        "This was mission battle mode, and we, I (player) and YOU (AI Robot), were in one team and fighted against enemies.\n"
        + $"Enemies died by me (player) in current mission = [{playerData.EnemiesDiedByPlayer}]\n"
        + $"Enemies died by you (AI Robot) in current mission = [{playerData.EnemiesDiedByAIRobot}]\n"
        + $"Current mission was {(playerData.WasMissionPassedSuccessfully ? "passed successfully" : "failed")}, "
        + $"total tries for this mission = [{playerData.MissionTries}].\n";

    private string TakeFriendlyMatchFacts()
    {
        // Read before the next line clears it, as the text is put together only afterwards. A
        // second call finds the empty string, and LineIfAny then leaves the skill out.
        string? learnedSkill = playerData.LastLearnedSkill;
        playerData.LastLearnedSkill = string.Empty;
        return "This was friendly match battle mode, and we, I (player) and YOU (AI Robot), trained against each other.\n"
            + LineIfAny("Total Score in previous friendly match was", playerData.LastFriendlyTotalScore)
            + LineIfAny("Total Score in current friendly match is", playerData.CurrentFriendlyTotalScore)
            + LineIfAny("Last learned skill was", learnedSkill);
    }

    /// <summary>
    /// The switch binds tighter than the plus signs, so it picks the last sentence from the
    /// comparison alone. Scores of 3 to 1 compare above zero and read as passed, 1 to 3 as failed,
    /// 2 to 2 as a draw.
    /// </summary>
    private string MatchFacts() =>
        "This was Player Vs Player battle mode, and we, I (player) and YOU (AI Robot), were in one team "
        + "and fighted against another Player and his AI Robot.\n"
        + playerData.PlayerWinScore.CompareTo(playerData.OpponentWinScore) switch
        {
            > 0 => "Current Player Vs Player battle was passed successfully!\n",
            < 0 => "Current Player Vs Player battle was failed!\n",
            _ => "In current Player Vs Player battle was draw!\n",
        };
}
