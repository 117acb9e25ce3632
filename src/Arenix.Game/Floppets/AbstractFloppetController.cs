/*
 * Steers a ragdoll by the player's input or the AI's direction. Update passes the movement to the
 * body's walk animation, while PhysicsUpdate weighs the limbs, draws the centre limb toward the
 * wanted speed and then jumps if asked. Running and jumping act on the centre limb, and the other
 * limbs are given its velocity when a turn or a jump first clears one axis. The grounded and dead
 * flags are read from the Floppet, and the tuning object also holds the choice of input system.
 */
using Arenix.Engine.Input;
using Arenix.Engine.Physics;
using Arenix.Game.AI;
using Arenix.Game.Movement;

namespace Arenix.Game.Floppets;

/// <summary>
/// Makes a ragdoll run and jump: it steers the centre limb's speed, and weighs each limb by what the body is doing.
/// </summary>
public class AbstractFloppetController : IFloppetController, IInputSystem
{
    private readonly Floppet _floppet;
    private readonly FloppetMovement _movement;
    private readonly InputHandler? _inputHandler;
    private readonly AIController? _aiController;
    /// <summary>
    /// The configured speed, kept as the base for SpeedFactor. It is 0 for a bare body, which makes
    /// the factor 1 without asking for a unit.
    /// </summary>
    private readonly float _tunedUnitSpeed;
    /// <summary>
    /// The lowest value lets the first jump pass the delay check at any time.
    /// </summary>
    private double _lastJumpTime = double.MinValue;
    private Vector2 _moveVector;

    public AbstractFloppetController(
        Floppet floppet, FloppetMovement? movement, InputHandler? inputHandler, AIController? aiController)
    {
        _floppet = floppet;
        _movement = movement ?? new FloppetMovement();
        // This writes into the tuning object that was passed in, so bodies that share one object
        // share this setting too.
        _movement.useNewInputSystem = InputSystemSwitcher.UseNewInputSystem;
        _inputHandler = inputHandler;
        _aiController = aiController;
        _tunedUnitSpeed = floppet.IsBare ? 0f : floppet.UnitBehaviour.Config.ShootingUnitData.UnitData.Speed;
    }

    private bool IsPlayers => _floppet.IsPlayers;

    // The ragdoll would hold back a unit that a skill has made faster.
    private float SpeedFactor => _tunedUnitSpeed > 0f ? _floppet.UnitBehaviour.UnitData.Speed / _tunedUnitSpeed : 1f;

    private Vector2 KeyboardInput =>
        _movement.useNewInputSystem ? _moveVector : new Vector2(Runtime.Current.Input.Horizontal, Runtime.Current.Input.Vertical);

    public virtual void Update()
    {
        if (!_floppet.isDead)
        {
            _floppet.PlayWalkAnimation(GetMovementInput());
        }
    }

    public virtual void PhysicsUpdate()
    {
        if (_floppet.isDead)
        {
            // Death ends the weighing by muscle and ground, so the corpse falls under normal
            // gravity.
            Array.ForEach(_floppet.ragdollLimbs, static limb => limb.rigidbody.GravityScale = 1f);
        }
        else if (_floppet.centerOfMass.Exists())
        {
            // A body that can't walk gets an input of 0 rather than being skipped, so it is still
            // weighed and slows to a stop.
            float inputX = _floppet.CanWalk ? GetHorizontalMovementInput().X : 0f;
            WeighLimbs();
            // Running comes before jumping, because a jump may copy the centre's velocity to all
            // limbs and should copy the new horizontal speed.
            Run(_floppet.centerOfMass.rigidbody, inputX);
            JumpIfAsked(_floppet.centerOfMass.rigidbody, inputX);
        }
    }

    public virtual void OnMove(InputActionContext context) => _moveVector = context.Value;

    public virtual bool UseNewInputSystem() => _movement.useNewInputSystem;

    public virtual void SetUseNewInputSystem(bool useNewInputSystem) => _movement.useNewInputSystem = useNewInputSystem;

    public virtual float GetJumpMovementInput() => IsPlayers ? KeyboardInput.Y : 0f;

    public virtual Vector2 GetMovementInput()
    {
        if (!IsPlayers)
        {
            // Without an AI controller the direction is zero, and the body stays where it is.
            return _aiController?.AIRobotDirection ?? Vector2.Zero;
        }

        return _inputHandler?.IsMobileSystem() == true ? _inputHandler.Direction : KeyboardInput;
    }

    public virtual Vector2 GetHorizontalMovementInput() => GetMovementInput() with { Y = 0f };

    public virtual Vector2 GetVertivalMovementInput() => GetMovementInput() with { X = 0f };

    private void WeighLimbs()
    {
        foreach (RagdollLimb limb in _floppet.ragdollLimbs)
        {
            if (_movement.isSmootherWalking && _floppet.isGrounded
                && limb is { isMuscleActive: true, isActiveGroundDetection: true })
            {
                limb.DampVerticalVelocity(FrameClock.Step);
            }

            limb.rigidbody.GravityScale = GravityScaleOf(limb);
        }
    }

    /// <summary>
    /// The first matching arm wins: a slack limb ignores the ground, and a grounded one ignores its
    /// own speed. In the air, a vertical speed of exactly 0 keeps the scale the limb already has.
    /// </summary>
    private float GravityScaleOf(RagdollLimb limb) => (limb.isMuscleActive, _floppet.isGrounded, limb.rigidbody.Velocity.Y) switch
    {
        (false, _, _) => _movement.notActiveMuscleGravityScale,
        (_, true, _) => _movement.groundGravityScale,
        (_, _, < 0f) => _movement.fallGravityScale,
        (_, _, > 0f) => _movement.jumpGravityScale,
        _ => limb.rigidbody.GravityScale,
    };

    private void Run(RigidBody center, float inputX)
    {
        // The product is negative only when input and speed point opposite ways. At speed -10 with
        // input 1 the body is stopped first, so it needn't work off the old speed.
        if (_movement.isRemoveXVelocityBeforeDirectionSwitch && inputX * center.Velocity.X < 0f)
        {
            SetVelocityOfAllLimbs(center.Velocity with { X = 0f });
        }

        float speed = SpeedFactor * (_floppet.isGrounded ? _movement.movementSpeed : _movement.jumpMovementSpeed);
        // With a step of 0.02 and a factor of 25 the share is 0.5, so each step closes half of the
        // gap to the wanted speed.
        float share = FrameClock.Step * _movement.movementLerpFactor;
        center.Velocity = center.Velocity with { X = Scalar.Lerp(center.Velocity.X, inputX * speed, share) };
    }

    private void JumpIfAsked(RigidBody center, float inputX)
    {
        double now = Runtime.Current.Time.Now;
        if (GetJumpMovementInput() <= 0f || !_floppet.isGrounded || now < _lastJumpTime + _movement.jumpDelay)
        {
            return;
        }

        if (_movement.isRemoveYVelocityBeforeJumping)
        {
            SetVelocityOfAllLimbs(center.Velocity with { Y = 0f });
        }

        // Sideways input tilts the jump: full input to the right with a force of 200 gives an
        // impulse of (200, 200).
        center.AddImpulse(new Vector2(inputX, 1f) * _movement.jumpForce);
        _lastJumpTime = now;
    }

    private void SetVelocityOfAllLimbs(Vector2 velocity)
    {
        foreach (RagdollLimb limb in _floppet.ragdollLimbs)
        {
            limb.rigidbody.Velocity = velocity;
        }
    }
}
