/*
 * Counts pickups towards the next level and shows the count on the bar. CollectBonus is the way
 * in: it ignores the pickup, pays for it, or counts it, and at the target calls RaiseLevel, which
 * sends the weapon events and sets the next target. The count is zeroed there at once, while the
 * drawn bar is emptied only by SkillChoosenEvent.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Rounds;
using QModules.EventsManager;

namespace Arenix.Game.LevelUp;

/// <summary>
/// The level bar. Pickups fill it, and each level costs more of them; in the clock's last seconds they pay money.
/// </summary>
public sealed class BonusManager(Image progressBar, Label progressLabel) : Component
{
    private const float FillSeconds = 0.5f;
    private const float CoinsPerPickup = 10f;

    private readonly Image _progressBar = progressBar;
    private readonly Label _progressLabel = progressLabel;
    private readonly EventListenerGroup _listeners = new(EventBus.singleton);

    private GameData _gameData = null!;
    private PlayerData _playerData = null!;
    private GameRoundHandler _gameRoundHandler = null!;
    private Tween? _filling;
    private float _currentBonusCount;
    private float _bonusesToFill;
    private bool _wasCountTimerEarlier;

    public int Level { get; private set; } = 1;

    [Inject]
    public void Construct(GameData gameData, PlayerData playerData, GameRoundHandler gameRoundHandler)
    {
        _gameData = gameData;
        _playerData = playerData;
        _gameRoundHandler = gameRoundHandler;
    }

    /// <summary>Fills the bar, or pays in the clock's last seconds; once the battle is decided a pickup changes nothing.</summary>
    public void CollectBonus()
    {
        if (_gameRoundHandler.IsDecided)
        {
            return;
        }

        if (_wasCountTimerEarlier)
        {
            // The cast drops the fraction after the product: a coefficient of 1.25 pays 12, not
            // 12.5.
            _playerData.Money += (int)(_gameData.BonusCoinCoefficientOnLevelEnd * CoinsPerPickup);
            return;
        }

        _currentBonusCount++;
        UpdateProgressBar();
        // The target may be fractional, so the count can pass it without equalling it: 22.5 is
        // reached by the 23rd pickup.
        if (_currentBonusCount >= _bonusesToFill)
        {
            RaiseLevel();
        }
    }

    public void UpdateProgressBar()
    {
        // Stops the fill still running, or two would write to the bar at once.
        _filling?.Kill();
        _filling = Animate().Unscaled().Fill(_progressBar, Scalar.Clamp01(_currentBonusCount / _bonusesToFill), FillSeconds);
    }

    protected override void OnStart()
    {
        _listeners.Add<SkillChoosenEvent>(EmptyBar);
        _listeners.Add<CountdownTimerEarlierFinished>(_ => _wasCountTimerEarlier = true);
        _bonusesToFill = _gameData.BaseBonusToFill;
        _progressLabel.ShowNumber(Level);
        UpdateProgressBar();

        // A duel has no enemies to drop anything.
        SceneObject.SetActive(_playerData.BattleMode != BattleMode.FriendlyMatch);
    }

    protected override void OnDestroy() => _listeners.Dispose();

    private void RaiseLevel()
    {
        EventBus.singleton.Send(new MachineGunEffectEvent
        {
            bulletSpeedIncrease = _gameData.BulletSpeedIncrease,
            bulletDamageIncrease = _gameData.BulletDamageIncrease,
            fireCooldownDecrease = _gameData.FireCooldownDecrease,
        });
        // Level rises only on the next line, so the new level is worked out here.
        EventBus.singleton.Send(new WeaponLevelUp { LevelUp = Level + 1 });
        _progressLabel.ShowNumber(++Level);
        _currentBonusCount = 0f;
        // The factor is held to 1 or more, so the cost can't fall: from 10 with a factor of 1.5 it
        // goes to 15, then 22.5.
        _bonusesToFill *= MathF.Max(1f, _gameData.BonusExponentialFactor);
    }

    private void EmptyBar(SkillChoosenEvent choice)
    {
        // The running fill goes first, or it would write over the zero.
        _filling?.Kill();
        _progressBar.FillAmount = 0f;
    }
}
