using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Meta;

namespace Arenix.Game.Chat;

/// <summary>The robot challenges the player to a duel. An offer that can't be fetched counts as declined.</summary>
public sealed class DuelChatGPTPopup(SceneObject loadingObj, Label aiSpeechText, Button acceptButton, Button declineButton)
    : AChatPopup(loadingObj, aiSpeechText)
{
    private readonly Button _playerAnswerButton1 = acceptButton;
    private readonly Button _playerAnswerButton2 = declineButton;

    private MetaGameManager _metaGameManager = null!;
    private ChatGPTConfig _chatGPTConfig = null!;
    private PlayerData _playerData = null!;

    [Inject]
    public void Construct(MetaGameManager metaGameManager, ChatGPTConfig chatGPTConfig, PlayerData playerData) =>
        (_metaGameManager, _chatGPTConfig, _playerData) = (metaGameManager, chatGPTConfig, playerData);

    public async Task SpeechFromChatGPT(string prompt)
    {
        AiSpeechText.Text = await Ask(ChatPrompts.Duel(prompt), Paragraph);
        SetInteractable(true);
    }

    /// <summary>Starts the duel. The popup stays until the scene ends, so that no reward is shown before the duel.</summary>
    public void AcceptDuel()
    {
        SetInteractable(false);
        _playerData.WasAcceptedDuelChatGPT = true;
        _metaGameManager.SetFriendlyMatchBattleMode();
        _metaGameManager.StartGamePlayScene();
    }

    public void CancelDuel()
    {
        // The back key still reaches the popup while an accepted duel is loading.
        if (!_playerData.WasAcceptedDuelChatGPT)
        {
            _playerData.BattleModeBeforeDuel = BattleMode.None;
            Close();
        }
    }

    protected override void GiveUp() => CancelDuel();

    protected override void OnStart()
    {
        base.OnStart();
        _playerAnswerButton1.Clicked += AcceptDuel;
        _playerAnswerButton2.Clicked += CancelDuel;
        SetInteractable(false);
        SpeechFromChatGPT(_chatGPTConfig.DuelPrompt).FireAndForget();
    }

    protected override void OnDestroy()
    {
        _playerAnswerButton1.Clicked -= AcceptDuel;
        _playerAnswerButton2.Clicked -= CancelDuel;
        base.OnDestroy();
    }

    private void SetInteractable(bool isInteractable) =>
        _playerAnswerButton1.IsInteractable = _playerAnswerButton2.IsInteractable = isInteractable;
}
