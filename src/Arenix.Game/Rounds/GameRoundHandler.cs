using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Rounds;

/// <summary>
/// The battle's referee. It puts every death to the rules of the mode, changes rounds, and finishes the battle once.
/// </summary>
public sealed class GameRoundHandler : Component, IEventListener<UnitDied>
{
    private const float DeathEffectDuration = 1f;

    // The deaths heard since the referee last ruled. Each is announced within the step of the shot or blast that dealt
    // it, one after another, so ruling on them one by one would let the first of two crossing shots take the battle.
    private readonly List<Death> _instant = [];

    private GamePlayConfig _gamePlayConfig = null!;
    private Timer _timer = null!;
    private PlayerData _playerData = null!;
    private UnitsHandler _unitsHandler = null!;
    private ExplosionService _explosionService = null!;
    private MissionsConfig _missionsConfig = null!;
    private ShowPopupTool _showPopupTool = null!;
    private CameraFollow _cameraFollow = null!;
    private BlackScreen _blackScreen = null!;
    private RestartButton _restartButton = null!;

    private BattleMode _mode;
    private IBattleRules? _rules;
    private bool _hasVerdict;
    private bool _gameFinished;
    private int _round = 1;

    // The last round whose end has started the next. A death in the pause after it scores, but starts no other round.
    private int _endedRound;

    public string RandomFakePlayerName { get; private set; } = string.Empty;

    /// <summary>
    /// Whether the rules or the clock have settled the battle, or the player has left it. No later death changes anything.
    /// </summary>
    public bool IsDecided => _hasVerdict || _timer.IsFinished || _restartButton.HasLeft;

    [Inject]
    public void Construct(
        GamePlayConfig gamePlayConfig,
        Timer timer,
        PlayerData playerData,
        UnitsHandler unitsHandler,
        ExplosionService explosionService,
        MissionsConfig missionsConfig,
        ShowPopupTool showPopupTool,
        CameraFollow cameraFollow,
        BlackScreen blackScreen,
        BotSettingsCollection botSettingsCollection,
        GameData gameData,
        RestartButton restartButton)
    {
        Time.TargetFrameRate = gameData.TargetFrameRate;
        RandomFakePlayerName = botSettingsCollection.GetRandomName();
        _gamePlayConfig = gamePlayConfig;
        _timer = timer;
        _playerData = playerData;
        _unitsHandler = unitsHandler;
        _explosionService = explosionService;
        _missionsConfig = missionsConfig;
        _showPopupTool = showPopupTool;
        _cameraFollow = cameraFollow;
        _blackScreen = blackScreen;
        _restartButton = restartButton;
    }

    /// <summary>Shows the result and, after a pause, returns to the meta scene. Only the first call counts.</summary>
    public void FinishGame(bool isWin)
    {
        if (_gameFinished)
        {
            return;
        }

        _gameFinished = true;
        _playerData.Decide();
        _timer.FinishGameRound(isWin);
        _playerData.SessionIndex++;
        CallAfter(_gamePlayConfig.FinishDelayInSeconds, SceneNavigation.ReturnToMetaGame);
    }

    public void OnEventSent(UnitDied @event)
    {
        _explosionService.StartEffect(
            ExplosionType.PlayerExplosion, @event.UnitBehaviour.Transform.Position, DeathEffectDuration);
        if (_rules is not null && !IsDecided)
        {
            _instant.Add(Death.Of(@event, _rules.SurvivorOf(@event.UnitBehaviour), _round));
        }
    }

    protected override void OnCreate() => EventBus.singleton.AddListener(this);

    protected override void OnStart() => StartGame();

    protected override void OnDestroy() => EventBus.singleton.RemoveListener(this);

    /// <summary>
    /// The frame's deaths are one instant: the rules hear them all before ruling, and every one scores and pays. The
    /// clock's end is part of the instant too, and rules only on what its deaths left undecided, wherever in the frame
    /// they fell.
    /// </summary>
    protected override void OnLateFrame()
    {
        RuleOnInstant();
        if (_timer.HasRunOut && !IsDecided)
        {
            _rules?.OnClockRanOut();
            _timer.FinishGameRound(isWin: true);
        }
    }

    private void RuleOnInstant()
    {
        if (_instant.Count == 0)
        {
            return;
        }

        int latestRound = _instant.Max(static death => death.Round);
        Verdict verdict;
        try
        {
            verdict = IsDecided ? Verdict.PlayOn : _rules!.RuleOn(_instant);
        }
        finally
        {
            _instant.Clear();
        }

        if (verdict == Verdict.NextRound)
        {
            if (latestRound > _endedRound)
            {
                _endedRound = latestRound;
                StartNextRound().FireAndForget();
            }
        }
        else if (verdict != Verdict.PlayOn)
        {
            Decide(isWin: verdict == Verdict.Won);
        }
    }

    private void StartGame()
    {
        _mode = _playerData.BattleMode;
        _rules = _mode switch
        {
            BattleMode.None => null,
            BattleMode.Mission => new MissionRules(_playerData, _unitsHandler, _missionsConfig.GetMission(_playerData.MissionID)),
            BattleMode.FriendlyMatch => new FriendlyMatchRules(_playerData, _unitsHandler),
            BattleMode.FakePvP => new FakePvPRules(_playerData, _unitsHandler, _cameraFollow),
            _ => throw Unexpected.Value(_mode),
        };
    }

    private async Task StartNextRound()
    {
        await Delay(_gamePlayConfig.BeforeFadeInFadeOutDelay);
        _blackScreen.FadeInFadeOut(_gamePlayConfig.FadeInFadeOutDelay, Ease.Linear);
        await Delay(_gamePlayConfig.FadeInFadeOutDelay);
        if (!IsDecided)
        {
            _round++;
            _unitsHandler.Instantiate();
        }
    }

    private void Decide(bool isWin)
    {
        _hasVerdict = true;

        // Only a duel changes the state of a robot that isn't normal; such a robot takes no part in other battles.
        switch (_mode == BattleMode.FriendlyMatch ? _playerData.AIRobotState : AIRobotState.Normal)
        {
            case AIRobotState.Normal:
                FinishGame(isWin);
                break;
            case AIRobotState.Infected or AIRobotState.Escaped when isWin:
                FinishThroughPopup(PopupName.RobotRebooted);
                break;
            case AIRobotState.Infected:
                FinishThroughPopup(PopupName.RobotEscaped);
                break;
            case AIRobotState.Escaped:
                // It can't escape a second time; the clock ends the battle.
                break;
            default:
                throw Unexpected.Value(_playerData.AIRobotState);
        }
    }

    private void FinishThroughPopup(string popupName)
    {
        _timer.Stop();
        _showPopupTool.ShowPopup(popupName);
    }
}
