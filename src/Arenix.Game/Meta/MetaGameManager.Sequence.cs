using Arenix.Engine.UI;
using Arenix.Game.Chat;
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Game.Meta;

// The popups that follow a battle, one at a time. Each show operation answers whether its popup was opened, once it is gone.
// The record keeps the battle's outcome until the rewards are paid, and what the chat drew until it is over, so a sequence
// that is cut short goes on from the popup that was showing at the next start. BattleEarnings pays.
public sealed partial class MetaGameManager
{
    private bool CanChat =>
        _chatGPTConfig.EnablePopup && _playerData.AIBrainData.TalkingPoints != 0 && ChatService.Find() is not null;

    public Task<bool> ShowChatGptPopup() => ShowIf(CanChat, PopupName.Chat);

    public Task<bool> ShowDuelChatGptPopup() => ShowIf(CanChat, PopupName.DuelOffer);

    public Task<bool> ShowMissionRewardsPopup() => ShowIf(_playerData.HasMissionEarnings(), PopupName.MissionRewards);

    public Task<bool> ShowFakePvPRewardsPopup() => ShowIf(true, PopupName.FakePvPRewards);

    private async Task RunPostBattleSequence()
    {
        // An accepted duel is over by now, however the player came back from it.
        _playerData.WasAcceptedDuelChatGPT = false;

        await (_playerData.BattleMode switch
        {
            BattleMode.None => Task.CompletedTask,
            BattleMode.Mission => AfterBattle(isWon: _playerData.WasMissionPassedSuccessfully, isDraw: false),
            BattleMode.FakePvP => AfterBattle(
                isWon: _playerData.PlayerWinScore > _playerData.OpponentWinScore,
                isDraw: _playerData.PlayerWinScore == _playerData.OpponentWinScore),
            BattleMode.FriendlyMatch => AfterFriendlyMatch(),
            _ => throw Unexpected.Value(_playerData.BattleMode),
        });

        if (!_playerData.WasAcceptedDuelChatGPT)
        {
            _playerData.CloseBattle();
        }
    }

    private async Task AfterBattle(bool isWon, bool isDraw)
    {
        BattleMode mode = _playerData.BattleMode;
        await Chat(() => isWon && Random.Passes(_chatGPTConfig.ChanceToShowDuelDialog)
            ? ChatTurn.DuelOffer
            : isWon || (!isDraw && Random.Passes(_chatGPTConfig.ChanceToShowAfterFail)) ? ChatTurn.Question : ChatTurn.Over);

        // The rewards ride on an accepted duel, and are shown on the return from it.
        if (!_playerData.WasAcceptedDuelChatGPT)
        {
            _playerData.BattleModeBeforeDuel = BattleMode.None;
            await ShowRewardsOf(mode);
        }
    }

    private async Task AfterFriendlyMatch()
    {
        if (!await ShowRewardsOf(_playerData.BattleModeBeforeDuel))
        {
            await Chat(() => ChatTurn.Question);
        }
    }

    /// <summary>Draws the chat once for the battle, and shows what was drawn until it is over.</summary>
    private async Task Chat(Func<ChatTurn> draw)
    {
        if (_playerData.ChatTurn == ChatTurn.Due)
        {
            _playerData.DrawChat(draw());
        }

        await (_playerData.ChatTurn switch
        {
            ChatTurn.DuelOffer => ShowDuelChatGptPopup(),
            ChatTurn.Question => ShowChatGptPopup(),
            _ => Task.FromResult(false),
        });
        _playerData.EndChat();
    }

    private Task<bool> ShowRewardsOf(BattleMode mode) => mode switch
    {
        BattleMode.Mission => ShowMissionRewardsPopup(),
        BattleMode.FakePvP => ShowFakePvPRewardsPopup(),
        _ => Task.FromResult(false),
    };

    private async Task<bool> ShowIf(bool condition, string popupName)
    {
        if (!condition)
        {
            return false;
        }

        APopup popup = _showPopupTool.ShowPopup(popupName);
        StartRoutine(CutLoadingScreenShort(popup));
        await popup.WaitPopupUntilDestroyed();

        // A popup that went with the scene must not be followed by one in the next scene.
        return IsDestroyed ? throw new OperationCanceledException() : true;
    }

    /// <summary>
    /// A popup that opens behind the loading screen would show through it while it fades out, in frames of three screens;
    /// so the loading screen goes at once, when it has covered the scene's load and the popup's opening.
    /// </summary>
    private static IEnumerable<Wait> CutLoadingScreenShort(APopup popup)
    {
        yield return Wait.Until(() => IsShown(popup) && Scenes.Find<LoadingScreenController>() is null or { IsHiding: true });
        Scenes.Find<LoadingScreenController>()?.SceneObject.DestroyNow();
    }

    private static bool IsShown(APopup popup) =>
        popup.State != APopup.APopupState.None && popup.SceneObject.Find<CanvasGroup>() is not { Alpha: < 1f };
}
