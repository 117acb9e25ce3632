/*
 * Moves a unit in two stages: OnFrame turns steering into _direction, and OnPhysicsStep then
 * settles flight, energy and force. That order matters, as energy depends on the flight state and
 * force on both. Flight is found by rays cast downward, and the energy is held in the slider's own
 * value. A dead unit skips all three, and its bar and effects are switched off.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Physics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Floppets;
using Arenix.Game.Units;

namespace Arenix.Game.Movement;

/// <summary>
/// Walks and flies a suited unit by forces on its root body. The jetpack drains in flight and refills on the ground.
/// </summary>
/// <param name="unitBehaviour">The unit.</param>
/// <param name="obstaclesGroundLayer">What counts as ground.</param>
/// <param name="groundDistance">How far below the unit's origin ground may be for it to stand.</param>
/// <param name="energySlider">The bar whose value, 0..1, is the jetpack's energy.</param>
public sealed class PhysicsMovementBehaviour(
    UnitBehaviour unitBehaviour, LayerMask obstaclesGroundLayer, float groundDistance, Slider energySlider)
    : Component, IFlying, ISitting, ILanding
{
    private const float DeadZone = 0.01f;
    private const float LeastEnergyToClimb = 0.1f;
    private const float LeastInputThatDrains = 0.1f;

    private readonly UnitBehaviour _unitBehaviour = unitBehaviour;
    private readonly LayerMask _obstaclesGroundLayer = obstaclesGroundLayer;
    private readonly float _groundDistance = groundDistance;
    private readonly Slider _energySlider = energySlider;

    private PlayerData _playerData = null!;
    private InputHandler _inputHandler = null!;
    private Steering _steering = null!;
    private RigidBody _rigidbody2D = null!;
    private Vector2 _direction;
    private float _initialGravityScale;

    /// <summary>Effects that emit while the unit is in the air.</summary>
    public ParticleSystem[] FlightPassiveList { get; init; } = [];

    /// <summary>Effects that emit while the jetpack pushes upward.</summary>
    public ParticleSystem[] FlightActiveList { get; init; } = [];

    /// <summary>The target that head and body lean toward, which reaches out only in flight.</summary>
    public FollowMouse? IkHeadBody { get; set; }

    public bool IsFlying { get; private set; }

    public bool IsLanding { get; private set; }

    public bool IsSitting => !IsFlying && (IsPlayerIdle || IsPullingDown);

    public float EnergyValue => _energySlider.Value;

    private PlayerConfig Config => _unitBehaviour.Config;

    /// <summary>
    /// With a MoveSensibility of 0.75, input up to a length of 0.25 still counts as idle. Other
    /// units are not idle by this test and sit only by pulling down.
    /// </summary>
    private bool IsPlayerIdle => _unitBehaviour.IsPlayer
        && new Vector2(_inputHandler.HorizontalMovement, _inputHandler.VerticalMovement).Length()
            <= 1f - _unitBehaviour.ShootingData.MoveSensibility;

    /// <summary>
    /// Needs a low enough vertical input and little sideways steering, so a unit that moves
    /// sideways past the threshold does not crouch.
    /// </summary>
    private bool IsPullingDown =>
        (_unitBehaviour.IsPlayer ? _inputHandler.VerticalMovement : _steering.Direction.Y) <= Config.SitAnimationPowerThreshold
        && MathF.Abs(_steering.Direction.X) <= Config.SitAnimationMoveThreshold;

    private bool IsThrusting => IsFlying && EnergyValue > 0f && _steering.Direction.Y > 0f;

    /// <summary>
    /// Learned points hold back only the player's own robot; for other units this and CannotFly are
    /// false.
    /// </summary>
    private bool CannotWalk => _unitBehaviour.IsOwnRobot && _playerData.AIBrainData.WalkingPoints == 0;

    private bool CannotFly => _unitBehaviour.IsOwnRobot && _playerData.AIBrainData.FlyingPoints == 0;

    [Inject]
    public void Construct(PlayerData playerData, InputHandler inputHandler)
    {
        _playerData = playerData;
        _inputHandler = inputHandler;
    }

    // Not at start: the gun's views ask for the posture as they start, and may come first.
    protected override void OnCreate() => _steering = new Steering(_unitBehaviour, _inputHandler);

    protected override void OnStart()
    {
        _rigidbody2D = SceneObject.Get<RigidBody>();
        // Kept because Move sets the body's own scale to 0 during thrust and needs this value to
        // restore it.
        _initialGravityScale = _rigidbody2D.GravityScale;
        _energySlider.Value = 1f;
    }

    protected override void OnFrame()
    {
        if (!_unitBehaviour.IsDied)
        {
            Vector2 wanted = _steering.Direction;
            // Each axis is tested by itself: (0.005, 0.7) becomes (0, 0.7).
            _direction = new Vector2(OutsideDeadZone(wanted.X), OutsideDeadZone(wanted.Y));
        }
    }

    protected override void OnPhysicsStep()
    {
        _energySlider.SceneObject.SetActive(!_unitBehaviour.IsDied);
        if (!_unitBehaviour.IsDied)
        {
            UpdateFlightState();
            UpdateEnergy();
            Move();
        }

        // Stays outside the test above so that death stops the effects; IsFlying keeps its last
        // value then, hence the second condition.
        SetEmitting(FlightPassiveList, IsFlying && !_unitBehaviour.IsDied);
        SetEmitting(FlightActiveList, IsThrusting && !_unitBehaviour.IsDied);
    }

    private static float OutsideDeadZone(float input) => MathF.Abs(input) < DeadZone ? 0f : input;

    private static void SetEmitting(ParticleSystem[] effects, bool isEmitting)
    {
        foreach (ParticleSystem effect in effects)
        {
            effect.IsEmitting = isEmitting;
        }
    }

    private void UpdateFlightState()
    {
        bool wasFlying = IsFlying;
        IsFlying = !HasGroundWithin(_groundDistance);
        // Takes effect only if LandingDistance exceeds the ground distance. With 3 and 1, a unit 2
        // above ground is both flying and landing.
        IsLanding = IsFlying && HasGroundWithin(Config.LandingDistance);
        // A single push in the step that leaves the ground, and only when steering up; walking off
        // a ledge gives none.
        if (IsFlying && !wasFlying && _direction.Y > 0f && !CannotFly)
        {
            _rigidbody2D.AddForce(Vector2.UnitY * _unitBehaviour.UnitData.StartForceOnFly);
        }
    }

    private bool HasGroundWithin(float distance) =>
        Physics.Raycast(Transform.Position, -Vector2.UnitY, distance, _obstaclesGroundLayer, out _);

    private void UpdateEnergy()
    {
        // Sideways input drains as well as upward. In the air without input the energy neither
        // falls nor refills.
        float drain = _direction.Length() > LeastInputThatDrains ? Config.EnergyConsumptionRate : 0f;
        float rate = IsFlying ? -drain : Config.EnergyRecoveryRate;
        // A rate of 0.5 over a step of 0.02 changes the bar by 0.01. Holding it at 0 for a robot
        // that can't fly also denies it thrust and lift.
        _energySlider.Value = CannotFly ? 0f : Scalar.Clamp01(EnergyValue + (FrameClock.Step * rate));
    }

    private void Move()
    {
        // Gravity is off only while thrusting, and returns as soon as the energy is gone or the
        // steering no longer points up.
        _rigidbody2D.GravityScale = IsThrusting ? 0f : _initialGravityScale;
        IkHeadBody?.additionalCoeff = IsFlying ? 1f : 0f;
        _rigidbody2D.AddForce(new Vector2(CannotWalk ? 0f : _direction.X, VerticalThrust()) * _unitBehaviour.UnitData.Speed);
        // Damping works once per physics step: an Inertia of 0.9 turns a speed of 10 into 9. It is
        // left out while a robot that can't fly is moving upward.
        if (!(CannotFly && _rigidbody2D.Velocity.Y > 0f))
        {
            _rigidbody2D.Velocity *= _unitBehaviour.UnitData.Inertia;
        }
    }

    private float VerticalThrust()
    {
        // Refuses only the climb; downward input still passes. The limit lies above zero, while
        // IsThrusting lasts until the energy is 0.
        if (_direction.Y > 0f && EnergyValue <= LeastEnergyToClimb)
        {
            return 0f;
        }

        if (!_unitBehaviour.IsPlayer)
        {
            return _direction.Y;
        }

        float rawInput = _inputHandler.VerticalMovement;
        // A slight upward push of the stick gives no lift: with a threshold of 0.5, 0.3 yields 0
        // and 0.6 passes. Units other than the player have returned above.
        if (rawInput > 0f && rawInput < Config.FlyingJoystickThreshold)
        {
            return 0f;
        }

        // Downward force follows the raw input, upward force the steered direction.
        return _direction.Y < 0f ? rawInput : _direction.Y;
    }
}
