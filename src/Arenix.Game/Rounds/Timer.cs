using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Rounds;

/// <summary>
/// The round clock. It announces its last seconds, shows the score and the result, and stops at zero, where the referee
/// ends the battle.
/// </summary>
public sealed class Timer(
    Label timerLabel, Label scoreLabel, SceneObject victoryLabel, SceneObject loseLabel, SceneObject drawLabel)
    : Component
{
    private const float EarlierThreshold = 3.75f;
    private const float BeforeThreshold = 2f;
    private const float LeaveDelay = 3f;

    private readonly Label _timerLabel = timerLabel;
    private readonly Label _scoreLabel = scoreLabel;
    private readonly SceneObject _victoryLabel = victoryLabel;
    private readonly SceneObject _loseLabel = loseLabel;
    private readonly SceneObject _drawLabel = drawLabel;

    private GameData _gameData = null!;
    private PlayerData _playerData = null!;
    private float _currentTime;
    private bool _timerActive = true;
    private bool _wasSendEventCountDownEarlier;
    private bool _wasSendEventCountDownBefore;
    private int _shownSeconds = -1;
    private (int Player, int Opponent)? _shownScore;

    /// <summary>Whether the round has been finished, by the rules or by the clock.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>
    /// Whether the clock has reached zero. The referee rules on that at the end of the frame, after every death of it.
    /// </summary>
    public bool HasRunOut { get; private set; }

    /// <summary>Raised once, as the result shows.</summary>
    public event Action? Finished;

    /// <summary>How the battle ended; none while it runs, and in a battle without a mode.</summary>
    public BattleResult? Result { get; private set; }

    private bool IsMatch => _playerData.BattleMode is BattleMode.FriendlyMatch or BattleMode.FakePvP;

    [Inject]
    public void Construct(GameData gameData, PlayerData playerData)
    {
        _gameData = gameData;
        _playerData = playerData;
    }

    /// <summary>Holds the clock without a result, for a battle whose end waits on the player.</summary>
    public void Stop() => _timerActive = false;

    /// <summary>
    /// Stops the clock and shows the result, once. A match goes by its score, whatever <paramref name="isWin"/> says.
    /// </summary>
    public void FinishGameRound(bool isWin)
    {
        if (IsFinished)
        {
            return;
        }

        IsFinished = true;
        Stop();
        ShowResult(Judge(isWin));
        if (_playerData.BattleMode == BattleMode.Mission)
        {
            _playerData.IntelligencePointsRewards += _playerData.AIBrainData.AnalyzePoints;
        }

        if (Result == BattleResult.Win)
        {
            _playerData.IsVictoryNow = true;
            _playerData.VictoryCounter++;
        }

        Finished?.Invoke();
    }

    protected override void OnStart()
    {
        ShowResult(null);
        _scoreLabel.SceneObject.SetActive(IsMatch);
        _currentTime = _gameData.CountdownTime + (_gameData.CountdownTimeAddPerVictory * _playerData.VictoryCounter);
    }

    protected override void OnFrame()
    {
        ShowScore();
        if (!_timerActive)
        {
            return;
        }

        _currentTime = MathF.Max(0f, _currentTime - Time.Delta);
        ShowTime();
        SendOnce<CountdownTimerEarlierFinished>(EarlierThreshold, ref _wasSendEventCountDownEarlier);
        SendOnce<CountdownTimerBeforeFinished>(BeforeThreshold, ref _wasSendEventCountDownBefore);

        if (_currentTime <= 0f)
        {
            HasRunOut = true;
            Stop();
            CallAfter(LeaveDelay, () => EventBus.singleton.Send(new CountdownTimerFinished()));
        }
    }

    private void SendOnce<T>(float threshold, ref bool wasSent)
        where T : IEvent, new()
    {
        if (_currentTime <= threshold && !wasSent)
        {
            wasSent = true;
            EventBus.singleton.Send(new T());
        }
    }

    private BattleResult? Judge(bool isWin) => _playerData.BattleMode switch
    {
        BattleMode.FriendlyMatch or BattleMode.FakePvP => (_playerData.PlayerWinScore - _playerData.OpponentWinScore) switch
        {
            > 0 => BattleResult.Win,
            < 0 => BattleResult.Lose,
            0 => BattleResult.Draw,
        },
        BattleMode.Mission => isWin ? BattleResult.Win : BattleResult.Lose,
        BattleMode.None => null,
        _ => throw Unexpected.Value(_playerData.BattleMode),
    };

    private void ShowResult(BattleResult? result)
    {
        Result = result;
        _victoryLabel.SetActive(result == BattleResult.Win);
        _loseLabel.SetActive(result == BattleResult.Lose);
        _drawLabel.SetActive(result == BattleResult.Draw);
    }

    private void ShowTime()
    {
        if (_shownSeconds != (int)_currentTime)
        {
            _shownSeconds = (int)_currentTime;
            _timerLabel.Text = $"{_shownSeconds / 60:00}:{_shownSeconds % 60:00}";
        }
    }

    private void ShowScore()
    {
        (int Player, int Opponent) score = (_playerData.PlayerWinScore, _playerData.OpponentWinScore);
        if (IsMatch && _shownScore != score)
        {
            _shownScore = score;
            _scoreLabel.Text = _playerData.BattleMode == BattleMode.FakePvP
                ? $"Score: {score.Player} (you) : {score.Opponent} (opponent)"
                : $"Score: {score.Player} (you) : {score.Opponent} (AI)";
        }
    }
}
