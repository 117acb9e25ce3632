/*
 * Ties a click stream, a countdown and a grenade's blast together. A click reaches ButtonAction,
 * which has GrenadeSpawner throw for the player and then starts the countdown; a
 * UnitsInstantiatedEvent starts the same countdown without a throw. The countdown keeps its
 * remaining seconds in _timer and, through SetReady, swaps the usable button for the visible label
 * until it runs out. ExplodeGrenade closes a grenade's path by handing the object back to the pool
 * that the spawner took it from.
 */
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Events;
using Arenix.Game.Units;
using QModules.EventsManager;
using R3;

namespace Arenix.Game.Weapons;

/// <summary>
/// The HUD's grenade button with its cooldown, and every grenade's explosion. It must start before the units handler.
/// </summary>
public sealed class GrenadeManager(Button grenadeButton, Label timerLabel) : Component, IEventListener<UnitsInstantiatedEvent>
{
    private readonly Button _grenadeButton = grenadeButton;
    private readonly Label _timerLabel = timerLabel;

    private UnitsHandler _unitsHandler = null!;
    private ExplosionService _explosionService = null!;
    private HapticService _hapticService = null!;
    private CameraShaker _cameraShaker = null!;
    private GrenadeSpawner _grenadeSpawner = null!;
    private IDisposable? _clicks;
    private int _timer;

    /// <summary>
    /// Read anew at each use, so a replaced player unit is picked up. It is null while the handler
    /// has no player.
    /// </summary>
    private UnitBehaviour? Player => _unitsHandler.PlayerBehaviour?.UnitBehaviour;

    [Inject]
    public void Construct(
        UnitsHandler unitsHandler,
        ExplosionService explosionService,
        HapticService hapticService,
        CameraShaker cameraShaker,
        GrenadeSpawner grenadeSpawner)
    {
        _unitsHandler = unitsHandler;
        _explosionService = explosionService;
        _hapticService = hapticService;
        _cameraShaker = cameraShaker;
        _grenadeSpawner = grenadeSpawner;
    }

    public void ButtonAction()
    {
        _grenadeSpawner.SpawnGrenade(Player);
        RunTimerEverySecond().FireAndForget();
    }

    public void ExplodeGrenade(SceneObject grenadeObj)
    {
        _explosionService.StartEffect(ExplosionType.GrenadeExplosion, grenadeObj.Transform.Position, duration: 0f);
        _cameraShaker.Shake();
        _hapticService.PlayHaptic();
        // Returned last, because the effect above still reads the grenade's position.
        _grenadeSpawner.GrenadePool.ReturnItem(grenadeObj);
    }

    /// <summary>Counts the cooldown down, with the button out of use.</summary>
    public async Task RunTimerEverySecond()
    {
        SetReady(false);
        // A cooldown of 3 shows 3, 2 and 1 for a second each, then the button comes back. Without
        // a player or its config the count starts at 0, so the loop is skipped and the button is
        // ready at once.
        for (_timer = Player is { HasConfig: true } player ? player.Config.GrenadeCooldown : 0; _timer > 0; _timer--)
        {
            UpdateTimer();
            await Delay(1f);
        }

        SetReady(true);
    }

    public void UpdateTimer() => _timerLabel.ShowNumber(_timer);

    public void OnEventSent(UnitsInstantiatedEvent @event) => RunTimerEverySecond().FireAndForget();

    protected override void OnStart()
    {
        EventBus.singleton.AddListener(this);
        _clicks = _grenadeButton.ClickStream.Subscribe(_ => ButtonAction());
    }

    protected override void OnDestroy()
    {
        EventBus.singleton.RemoveListener(this);
        // Still null if OnStart has not run, hence the conditional call.
        _clicks?.Dispose();
    }

    private void SetReady(bool isReady)
    {
        _grenadeButton.IsInteractable = isReady;
        _timerLabel.SceneObject.SetActive(!isReady);
    }
}
