/*
 * Counts GameRoundEvent messages and shows each new number for GameRoundTextDelay before blanking
 * the label. The battle mode is read once, in OnCreate, and decides whether the events count at
 * all; in a mission the label stays empty.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Hud;

/// <summary>The banner that opens each round of a match.</summary>
public sealed class GameRoundText(Label gameRoundLabel) : Component
{
    private readonly Label _gameRoundLabel = gameRoundLabel;

    private GamePlayConfig _gamePlayConfig = null!;
    private PlayerData _playerData = null!;
    private bool _isRoundMode;
    private int _gameRoundLevel;

    [Inject]
    public void Construct(GamePlayConfig gamePlayConfig, PlayerData playerData)
    {
        _gamePlayConfig = gamePlayConfig;
        _playerData = playerData;
    }

    protected override void OnCreate()
    {
        EventBus.singleton.AddListener<GameRoundEvent>(OnGameRound);
        Clear();
        // Each mode has to be listed here: one that isn't throws as the component is created,
        // instead of silently going without a banner.
        _isRoundMode = _playerData.BattleMode switch
        {
            BattleMode.None or BattleMode.Mission => false,
            BattleMode.FriendlyMatch or BattleMode.FakePvP => true,
            _ => throw Unexpected.Value(_playerData.BattleMode),
        };
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener<GameRoundEvent>(OnGameRound);

    private void OnGameRound(GameRoundEvent round)
    {
        if (_isRoundMode)
        {
            // Raised before it is printed, so the first event reads "Round 1".
            _gameRoundLabel.Text = $"Round {++_gameRoundLevel}";
            CallAfter(_gamePlayConfig.GameRoundTextDelay, Clear);
        }
    }

    private void Clear() => _gameRoundLabel.Text = string.Empty;
}
