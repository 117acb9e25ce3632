/*
 * Raises, lowers, drains and refills a shield whose hit points live in the slider. Each frame
 * CheckActiveState decides from the time stood still whether the shield object is active,
 * FollowAim places and turns its carrier, and Recharge refills the slider. Hits arrive separately
 * as HitShieldEvent over the event bus and restart the recharge pause. The unit's Config must be
 * set before OnStart, which reads the maximum from it.
 */
using Arenix.Engine.Animation;
using Arenix.Engine.UI;
using Arenix.Game.Events;
using Arenix.Game.Movement;
using QModules.EventsManager;

namespace Arenix.Game.Units;

/// <summary>
/// A unit's energy shield: it comes up when the unit stands still, takes hits until it is spent, and recharges after a pause.
/// </summary>
/// <param name="unitBehaviour">The unit.</param>
/// <param name="physicsMovementBehaviour">Its movement; no shield is held in flight.</param>
/// <param name="shieldSlider">The bar whose value is the shield's hit points.</param>
/// <param name="shieldObj">The object with the shield's collider. Only hits on this very object count.</param>
/// <param name="shieldAnimator">Plays the three triggers below.</param>
public sealed class ShieldView(
    UnitBehaviour unitBehaviour,
    PhysicsMovementBehaviour physicsMovementBehaviour,
    Slider shieldSlider,
    SceneObject shieldObj,
    Animator shieldAnimator) : Component
{
    public const string ShieldOn = "ShieldOn";
    public const string ShieldOff = "ShieldOff";
    public const string ShieldDamage = "ShieldDamage";

    private const float StayTime = 0.25f;
    private const float LoweringTime = 0.25f;

    private readonly UnitBehaviour _unitBehaviour = unitBehaviour;
    private readonly PhysicsMovementBehaviour _physicsMovementBehaviour = physicsMovementBehaviour;
    private readonly Slider _shieldSlider = shieldSlider;
    private readonly SceneObject _shieldObj = shieldObj;
    private readonly Animator _shieldAnimator = shieldAnimator;

    private InputHandler _inputHandler = null!;
    private Steering _steering = null!;
    private float _timerStay;
    /// <summary>
    /// True while SetOffState waits, so that CheckActiveState doesn't start a second lowering on
    /// each frame of it.
    /// </summary>
    private bool _isBusy;
    private bool _shouldRecovery;
    private float _timerDelay;

    /// <summary>The shield's carrier, which is placed and turned.</summary>
    public required Transform PlayerShield { get; init; }

    /// <summary>Where the carrier is placed.</summary>
    public required Transform ShieldRotationPoint { get; init; }

    /// <summary>The rotation that the carrier turns toward.</summary>
    public required Transform ShieldRotation { get; init; }

    public bool IsUp => _shieldObj.IsActive;

    public float Hp => _shieldSlider.Value;

    /// <summary>
    /// Downward steering still counts as standing still; any sideways or upward steering doesn't.
    /// </summary>
    private bool IsWanted => _steering.Direction is { X: 0f, Y: <= 0f } && !_physicsMovementBehaviour.IsFlying;

    [Inject]
    public void Construct(InputHandler inputHandler) => _inputHandler = inputHandler;

    public void OnEventSent(HitShieldEvent hit)
    {
        // The event reaches every listening shield, so each one picks out hits on its own object.
        // A shield being lowered is still active and still takes them.
        if (hit.HitObj != _shieldObj || !IsUp)
        {
            return;
        }

        _shouldRecovery = true;
        _timerDelay = _unitBehaviour.Config.ShieldHpRecoveryDelay;
        Play(ShieldDamage);
        _shieldSlider.Value -= hit.Damage;
    }

    protected override void OnStart()
    {
        EventBus.singleton.AddListener<HitShieldEvent>(OnEventSent);
        // Made here rather than in the constructor because it needs the input handler that
        // Construct supplies.
        _steering = new Steering(_unitBehaviour, _inputHandler);
        _shieldObj.SetActive(false);
        _shieldSlider.MaxValue = _unitBehaviour.Config.ShieldMaxHp;
        _shieldSlider.Value = _shieldSlider.MaxValue;
    }

    protected override void OnFrame()
    {
        // Death drops the shield at once, without the lowering animation, and stops its recharge.
        if (_unitBehaviour.IsDied)
        {
            _shieldObj.SetActive(false);
            return;
        }

        CheckActiveState();
        FollowAim();
        Recharge();
    }

    protected override void OnDestroy() => EventBus.singleton.RemoveListener<HitShieldEvent>(OnEventSent);

    private void CheckActiveState()
    {
        // One frame of movement resets the time, so the unit must stand still for more than 0.25
        // seconds again before the shield rises.
        _timerStay = IsWanted ? _timerStay + Time.Delta : 0f;
        if (_timerStay > StayTime && Hp > 0f)
        {
            SetOnState();
        }
        else if (IsUp && !_isBusy)
        {
            StartRoutine(SetOffState());
        }
    }

    private void SetOnState()
    {
        if (!IsUp)
        {
            _shieldObj.SetActive(true);
            Play(ShieldOn);
        }
    }

    private IEnumerable<Wait> SetOffState()
    {
        _isBusy = true;
        Play(ShieldOff);
        yield return Wait.Seconds(LoweringTime);
        _isBusy = false;
        // The object stays active until the wait is over, which gives the animation time to play.
        _shieldObj.SetActive(false);
    }

    private void FollowAim()
    {
        float turn = Scalar.DeltaAngle(PlayerShield.Rotation, ShieldRotation.Rotation);
        PlayerShield.Position = ShieldRotationPoint.Position;
        // Turns by a share of the remaining angle, capped at all of it so that it can't overshoot.
        // At a speed of 10, a frame of 0.02 seconds takes 0.2 of it: 18 of 90 degrees.
        PlayerShield.Rotation += turn * Scalar.Clamp01(Time.Delta * _unitBehaviour.Config.ShieldSpeed);
    }

    private void Recharge()
    {
        if (!_shouldRecovery)
        {
            return;
        }

        // The frame that uses up the pause still returns, so refilling starts on the next one. It
        // goes on whether the shield is up or down, and a spent shield can rise again as soon as
        // it has any hit points.
        if (_timerDelay > 0f)
        {
            _timerDelay -= Time.Delta;
            return;
        }

        _shieldSlider.Value += Time.Delta * _unitBehaviour.Config.ShieldHpRecoverySpeed;
        _shouldRecovery = Hp < _shieldSlider.MaxValue;
    }

    private void Play(string trigger)
    {
        _shieldAnimator.Rebind();
        _shieldAnimator.SetTrigger(trigger);
    }
}
