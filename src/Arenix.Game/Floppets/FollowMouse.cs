using System.Diagnostics.CodeAnalysis;
using Arenix.Engine.Graphics;
using Arenix.Engine.Input;
using Arenix.Game.Data;
using Arenix.Game.Movement;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Floppets;

/// <summary>
/// A unit's aim target. It circles the unit at a fixed distance, turning smoothly toward the pointer, the aim stick or
/// the AI's aim. The gun arm reaches for it, and the side it is on is the side the unit faces.
/// </summary>
public sealed class FollowMouse(UnitBehaviour unit) : Component, IInputSystem
{
    private const float OrbitRadius = 12.5f;
    private const float SideSwitchDelay = 0.2f;

    private InputHandler _inputHandler = null!;
    private Steering _steering = null!;
    private Vector2 _prevAimDir = Vector2.UnitX;
    private double _timer;
    private Transform? _enemy;
    private float _currentAngle;

    /// <summary>The unit's aiming, which finds the enemy for auto-aim.</summary>
    public AimingBehaviour? aimingBehaviour;

    public UnitBehaviour unitBehaviour = unit;
    public bool useNewInputSystem;

    /// <summary>Follow the direction of the aim, rather than that of the movement.</summary>
    public bool useAimingDirection;

    /// <summary>Never follow the pointer.</summary>
    public bool forceInput;

    public float coeff = 10f;
    public float additionalCoeff = 1f;

    /// <summary>The pointer's last position as its input action gave it.</summary>
    public Vector2 position;

    public Vector2 AimDir => Transform.Position - UnitPosition;

    private Vector2 UnitPosition => unitBehaviour.Transform.Position;

    private PlayerConfig Config => unitBehaviour.Config;

    private bool FollowsPointer => !forceInput && unitBehaviour.IsPlayer && !_inputHandler.IsMobileSystem()
        && !(useAimingDirection ? Config.ForceJoystickAim : Config.ForceJoystickMovement);

    [Inject]
    public void Construct(InputHandler inputHandler) => _inputHandler = inputHandler;

    /// <summary>The world point to turn toward.</summary>
    public Vector2 GetMouseInput()
    {
        if (FollowsPointer)
        {
            return useNewInputSystem ? position : Camera.Main?.ScreenToWorld(Input.MousePosition) ?? Transform.Position;
        }

        UpdateAimDirection();
        return UnitPosition + ((useAimingDirection ? _prevAimDir : _steering.Direction) * coeff * additionalCoeff);
    }

    public bool IsAimingEnabled() => GetAimMagnitude() > 1f - unitBehaviour.ShootingData.AimSensibility;

    /// <summary>How far the player pushes the aim stick.</summary>
    public float GetAimMagnitude() => new Vector2(_inputHandler.HorizontalAim, _inputHandler.VerticalAim).Length();

    public void OnMouseMove(InputActionContext context) => position = context.Value;

    public bool UseNewInputSystem() => useNewInputSystem;

    public void SetUseNewInputSystem(bool useNewInputSystem) => this.useNewInputSystem = useNewInputSystem;

    protected override void OnStart()
    {
        useNewInputSystem = InputSystemSwitcher.UseNewInputSystem;
        _steering = new Steering(unitBehaviour, _inputHandler);
        _timer = Time.SinceSceneLoad;
        _currentAngle = AimDir.Angle();
    }

    protected override void OnFrame()
    {
        if (unitBehaviour.IsDied)
        {
            return;
        }

        Vector2 aimPoint = IsStanding(_enemy) ? _enemy.Position : GetMouseInput();
        float turn = Scalar.DeltaAngle(_currentAngle, (aimPoint - UnitPosition).Angle());
        _currentAngle += turn * Scalar.Clamp01(Config.HandRotationSpeed * Time.Delta);
        Transform.Position = UnitPosition + (Vector2.FromAngle(_currentAngle) * OrbitRadius);
    }

    // The gun doesn't fire at a corpse, so staying on one until it goes would leave the player defenceless.
    private static bool IsStanding([NotNullWhen(true)] Transform? enemy) =>
        enemy.Exists() && enemy.SceneObject.FindInParents<UnitBehaviour>().IsAlive();

    /// <summary>Takes the new aim when there is one, and otherwise holds the last.</summary>
    private void UpdateAimDirection()
    {
        Vector2 aim = _steering.AimDirection;
        if (unitBehaviour.IsPlayer ? IsAimingEnabled() : aim != Vector2.Zero)
        {
            _prevAimDir = aim;
        }
        else if (unitBehaviour.IsPlayer && Config.EnableAutoAimingFeature && aimingBehaviour is not null)
        {
            AutoAim(aimingBehaviour);
        }
    }

    private void AutoAim(AimingBehaviour aiming)
    {
        (_enemy, Vector2 direction) = aiming.FindEnemy(isAutoShoot: true);
        bool isSameSide = MathF.Sign(direction.X) == MathF.Sign(_prevAimDir.X);
        if (_enemy is not null && (isSameSide || Time.SinceSceneLoad - _timer > SideSwitchDelay))
        {
            _prevAimDir = direction;
            _timer = Time.SinceSceneLoad;
        }
    }
}
