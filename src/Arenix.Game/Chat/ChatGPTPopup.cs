/*
 * Runs one exchange with the chat service: a question with two suggested answers, the player's
 * reply, then a comment. OnStart wires the controls and sends the first request; a suggestion or
 * typed text leads through Answer to the second. After the comment come the award, the Commented
 * event, a delay and the closing. When Ask finds no usable reply it closes the popup and throws,
 * so the steps after it don't run.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Meta;

namespace Arenix.Game.Chat;

/// <summary>The robot asks about the last battle, comments on the player's answer, and may grow wiser by it.</summary>
public sealed class ChatGPTPopup(SceneObject loadingObj, Label aiSpeechText, AnswerArea answers, Label intelligencePointText)
    : AChatPopup(loadingObj, aiSpeechText)
{
    private readonly AnswerArea _answers = answers;
    private readonly Label _intelligencePointText = intelligencePointText;

    private ChatGPTConfig _chatGPTConfig = null!;
    private PlayerData _playerData = null!;
    private ChatPrompts _prompts = null!;
    /// <summary>
    /// Blank until the first reply, so that ShowQuestion in OnStart clears the speech and both
    /// suggestions.
    /// </summary>
    private Question _question = new("", "", "");

    /// <summary>Raised when the robot's comment appears, with the seconds that it will stay.</summary>
    public event Action<float>? Commented;

    [Inject]
    public void Construct(ChatGPTConfig chatGPTConfig, PlayerData playerData) =>
        (_chatGPTConfig, _playerData, _prompts) = (chatGPTConfig, playerData, new ChatPrompts(chatGPTConfig, playerData));

    public async Task QuestionFromChatGPT(string prompt)
    {
        _question = await Ask(_prompts.Question(prompt), ReadQuestion);
        ShowQuestion();
        _answers.SetInteractable(true);
        _answers.InputField.Focus();
    }

    public async Task AnswerFromChatGPT(string playerAnswer)
    {
        // Ask creates a new client for each request, so the question and both suggestions are
        // passed along with the player's answer.
        string message = _prompts.Comment(_question.Speech, _question.Answer1, _question.Answer2, playerAnswer);
        AiSpeechText.Text = await Ask(message, Paragraph);
        // Drawn only once a comment has arrived, so a failed request pays nothing, and before the
        // delay, so the payment doesn't wait for it.
        DrawAward();
        Commented?.Invoke(_chatGPTConfig.ShowAIBrainPopupDelay);
        await Delay(_chatGPTConfig.ShowAIBrainPopupDelay);
        Close();
    }

    public void PlayerAnswerAction1() => Answer(_answers.Text1.Text);

    public void PlayerAnswerAction2() => Answer(_answers.Text2.Text);

    /// <summary>Sends a typed answer, unless it is blank.</summary>
    public void PlayerAnswerAction3(string typed)
    {
        if (!string.IsNullOrWhiteSpace(typed))
        {
            Answer(typed);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _intelligencePointText.SceneObject.SetActive(false);
        _answers.Button1.Clicked += PlayerAnswerAction1;
        _answers.Button2.Clicked += PlayerAnswerAction2;
        _answers.InputField.Submitted += PlayerAnswerAction3;
        _answers.SendButton.Clicked += SendTyped;
        // Answers stay disabled until the question arrives; otherwise a blank suggestion could be
        // sent.
        _answers.SetInteractable(false);
        ShowQuestion();
        // Not awaited, so OnStart returns while the request is still running.
        QuestionFromChatGPT(_prompts.ForBattle.Question).FireAndForget();
    }

    protected override void OnDestroy()
    {
        _answers.Button1.Clicked -= PlayerAnswerAction1;
        _answers.Button2.Clicked -= PlayerAnswerAction2;
        _answers.InputField.Submitted -= PlayerAnswerAction3;
        _answers.SendButton.Clicked -= SendTyped;
        base.OnDestroy();
    }

    /// <summary>
    /// Accepts exactly three elements: a question, then two answers, none of them blank. A question
    /// with a single answer gives null, which Ask treats as an unusable reply. Elements may
    /// themselves be null, hence the conditional access.
    /// </summary>
    private static Question? ReadQuestion(string content) =>
        ChatGPTCommandParser.Parse(content) is [var first, var second, var third]
        && (Paragraph(first?.question), Paragraph(second?.answer), Paragraph(third?.answer)) is ({ } speech, { } one, { } two)
            ? new Question(speech, one, two)
            : null;

    private void ShowQuestion() => (AiSpeechText.Text, _answers.Text1.Text, _answers.Text2.Text) = _question;

    private void SendTyped() => PlayerAnswerAction3(_answers.InputField.Text);

    private void Answer(string playerAnswer)
    {
        AiSpeechText.Text = string.Empty;
        // Hiding all the ways to answer at once keeps the player from sending a second answer
        // while the comment is awaited.
        _answers.Root.SetActive(false);
        AnswerFromChatGPT(playerAnswer).FireAndForget();
    }

    /// <summary>Pays the award, even one of nothing, so that a new start neither repeats the chat nor draws again.</summary>
    private void DrawAward()
    {
        (int min, int max) = (_chatGPTConfig.IntelligencePointsMin, _chatGPTConfig.IntelligencePointsMax);
        // Tolerates bounds in the wrong order and negative ones: a minimum of 5 with a maximum of
        // 2 draws between 2 and 5, and a draw of -3 becomes 0.
        int points = Random.Passes(_chatGPTConfig.IntelligencePointsChance)
            ? Math.Max(0, Random.Between(Math.Min(min, max), Math.Max(min, max)))
            : 0;
        if (points >= 1)
        {
            _intelligencePointText.Text = $"+{points} Intelligence Point{(points == 1 ? "" : "s")}";
            _intelligencePointText.SceneObject.SetActive(true);
        }

        _playerData.PayChat(points);
    }

    private sealed record Question(string Speech, string Answer1, string Answer2);
}
