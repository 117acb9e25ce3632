/*
 * Listens for the effect events of the chosen skills and applies them along two paths. Gun, speed
 * and surplus healing change the player's unit, so they go through UpgradeUnit, which stores them
 * as actions. CatchUpWithPlayer replays that list, in order, on a unit it has not seen yet. Pickup
 * radius and level growth change the game data instead, which does not go with the unit, so they
 * are applied once and not stored.
 */
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Shooting;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.LevelUp;

/// <summary>
/// Carries out the five skills that are not weapons. Every round builds the player a new unit, so what was done to the
/// last one is remembered and done again.
/// </summary>
public sealed class PlayerUpgrades : Component
{
    private const float LeastFireCooldown = 0.08f;
    private const float LeastLevelGrowth = 1f;

    private readonly List<Action<UnitBehaviour>> _unitUpgrades = [];
    private readonly EventListenerGroup _listeners = new(EventBus.singleton);

    private GameData _gameData = null!;
    private UnitsHandler _unitsHandler = null!;
    private UnitBehaviour? _unit;

    [Inject]
    public void Construct(GameData gameData, UnitsHandler unitsHandler)
    {
        _gameData = gameData;
        _unitsHandler = unitsHandler;
    }

    protected override void OnCreate()
    {
        _listeners.Add<MachineGunEffectEvent>(effect => UpgradeUnit(unit => UpgradeGun(unit, effect)));
        _listeners.Add<SpeedEffectEvent>(effect => UpgradeUnit(unit => unit.UnitData.Speed += effect.speedIncrease));
        _listeners.Add<HpHealEffectEvent>(Heal);
        _listeners.Add<PickupRadiusEffectEvent>(WidenAttraction);
        _listeners.Add<EXPGainEffectEvent>(CheapenLevels);
    }

    /// <summary>
    /// Checked each frame, so that a new unit gets the earlier upgrades even when no skill is
    /// chosen.
    /// </summary>
    protected override void OnFrame() => CatchUpWithPlayer();

    protected override void OnDestroy() => _listeners.Dispose();

    private static void UpgradeGun(UnitBehaviour unit, MachineGunEffectEvent effect)
    {
        FireBehaviour gun = unit.SceneObject.Root.GetInChildren<FireBehaviour>();
        gun.BulletSpeed += effect.bulletSpeedIncrease;
        gun.BulletDamage += effect.bulletDamageIncrease;
        // A cooldown of 0.1 lowered by 0.05 stops at 0.08; one already at 0.06 stays at 0.06.
        gun.FireCooldown = gun.FireCooldown.LoweredBy(effect.fireCooldownDecrease, LeastFireCooldown);
    }

    private void WidenAttraction(PickupRadiusEffectEvent effect) =>
        _gameData.BonusAttractionDistance += effect.bonusAttractionDistanceIncrease;

    private void CheapenLevels(EXPGainEffectEvent effect) => _gameData.BonusExponentialFactor =
        _gameData.BonusExponentialFactor.LoweredBy(effect.bonusExponentialFactorDecrease, LeastLevelGrowth);

    private void Heal(HpHealEffectEvent effect)
    {
        CatchUpWithPlayer();
        // With 70 of 100 HP and a heal of 50, the wound is 30 and the other 20 goes to
        // UpgradeUnit. Only those 20 are repeated on later units. Without a living unit the wound
        // is 0, so the whole amount is kept for the next one.
        float wound = _unit.IsAlive() ? MathF.Min(effect.hpHealAmount, _unit.MaxHp - _unit.Hp) : 0f;
        _unit?.Heal(wound);

        // The rest raises the maximum, so that the card is never wasted.
        UpgradeUnit(unit => unit.Heal(effect.hpHealAmount - wound));
    }

    private void UpgradeUnit(Action<UnitBehaviour> upgrade)
    {
        // Must come before the Add: a new unit would otherwise get this upgrade in the replay and
        // again below.
        CatchUpWithPlayer();
        _unitUpgrades.Add(upgrade);
        if (_unit.IsAlive())
        {
            upgrade(_unit);
        }
    }

    private void CatchUpWithPlayer()
    {
        if (_unitsHandler.PlayerBehaviour?.UnitBehaviour is not { } unit || unit == _unit)
        {
            return;
        }

        _unit = unit;
        foreach (Action<UnitBehaviour> upgrade in _unitUpgrades)
        {
            upgrade(unit);
        }
    }
}
