using System.Globalization;
using Arenix.Game.Analytics;
using Arenix.Game.Data;
using Arenix.Game.Movement;
using Arenix.Game.Shell;
using Arenix.Game.Shell.Tools;

namespace Arenix.Game.Meta;

/// <summary>The controller of the scene between battles: it winds up the last battle and starts the next one.</summary>
public sealed partial class MetaGameManager : Component
{
    public const string TextPoolId = "TextPool";

    private ChatGPTConfig _chatGPTConfig = null!;
    private PlayerData _playerData = null!;
    private ShowPopupTool _showPopupTool = null!;
    private GameObjectPool? _textPool;
    private HiddenSticks? _sticks;

    public ArenixAnalyticsTracker AnalyticsTracker { get; private set; } = null!;

    /// <summary>Leaves for the battle at the end of the frame. The battle mode must have been set.</summary>
    public static IEnumerable<Wait> LoadGamePlayScene()
    {
        yield return Wait.EndOfFrame;
        SceneNavigation.StartBattle();
    }

    [Inject]
    public void Construct(
        ChatGPTConfig chatGPTConfig,
        PlayerData playerData,
        [Id(TextPoolId)] GameObjectPool textPool,
        ArenixAnalyticsTracker analyticsTracker,
        ShowPopupTool showPopupTool)
    {
        _chatGPTConfig = chatGPTConfig;
        _playerData = playerData;
        _textPool = textPool;
        AnalyticsTracker = analyticsTracker;
        _showPopupTool = showPopupTool;
    }

    public void StartGamePlayScene() => StartRoutine(LoadGamePlayScene());

    public void SetBattleMode(BattleMode battleMode) => _playerData.Choose(battleMode);

    public void SetFriendlyMatchBattleMode() => SetBattleMode(BattleMode.FriendlyMatch);

    /// <summary>
    /// A balance that is shown rounded up to the price becomes what is shown, so that it never looks enough in vain.
    /// </summary>
    public void RoundingMoney(long price)
    {
        if (_playerData.Money >= price)
        {
            return;
        }

        string separator = NumberFormatInfo.CurrentInfo.NumberDecimalSeparator;
        long shown = _playerData.Money.ToReadable().Replace(separator, ".", StringComparison.Ordinal).FromReadable();
        if (shown >= price)
        {
            _playerData.Money = shown;
        }
    }

    /// <summary>Compares the balance with a price, after <see cref="RoundingMoney"/>.</summary>
    public bool CanAfford(long price)
    {
        RoundingMoney(price);
        return _playerData.Money >= price;
    }

    /// <summary>Floats a text up from a point of the screen. It looks the same for a resource as for anything else.</summary>
    public void ShowText(bool isResource, string text, Vector2 position)
    {
        if (_textPool.Exists())
        {
            SceneObject item = _textPool.GetItem();
            item.Transform.Position = position;
            item.Get<MineText>().ShowMineText(text);
        }
    }

    protected override void OnStart()
    {
        _sticks = HiddenSticks.HideAll(Scenes);
        RunPostBattleSequence().FireAndForget();
    }

    protected override void OnDestroy() => _sticks?.ShowAgain();
}
