/*
 * Chooses the source of movement once, in OnStart, from the platform and the player's config, and
 * passes its values on through the properties. Aim values come from the aim stick, whichever
 * source moves the player.
 */
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Movement;

/// <summary>
/// The player's input, from the keyboard or the on-screen sticks. It must start after the units handler has built the player.
/// </summary>
public sealed class InputHandler(
    KeyboardInputSystem keyboardInputSystem,
    MobileInputSystem mobileInputSystemMovement,
    MobileInputSystem mobileInputSystemAim) : Component
{
    private readonly KeyboardInputSystem _keyboardInputSystem = keyboardInputSystem;
    private readonly MobileInputSystem _mobileInputSystemMovement = mobileInputSystemMovement;
    private readonly MobileInputSystem _mobileInputSystemAim = mobileInputSystemAim;

    /// <summary>
    /// The keyboard answers until OnStart has chosen, so the movement properties can be read before
    /// that.
    /// </summary>
    private IInputSystem _movementInputSystem = keyboardInputSystem;
    private UnitsHandler _unitsHandler = null!;

    public Vector2 Direction => _movementInputSystem.Direction;

    public float VerticalMovement => _movementInputSystem.Vertical;

    public float HorizontalMovement => _movementInputSystem.Horizontal;

    public Vector2 AimDirection => _mobileInputSystemAim.Direction;

    public float HorizontalAim => _mobileInputSystemAim.Horizontal;

    public float VerticalAim => _mobileInputSystemAim.Vertical;

    /// <summary>
    /// Null while there is no player; the config patterns then don't match, and the platform alone
    /// decides.
    /// </summary>
    private PlayerConfig? PlayersConfig => _unitsHandler.PlayerBehaviour?.UnitBehaviour.Config;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    /// <summary>
    /// Off Android and iOS both flags are needed. With movement alone forced this is false, though
    /// OnStart still moves the player by stick.
    /// </summary>
    public bool IsMobileSystem() =>
        PlayersConfig is { ForceJoystickMovement: true, ForceJoystickAim: true }
            || OperatingSystem.IsAndroid() || OperatingSystem.IsIOS();

    protected override void OnStart()
    {
        bool movesByStick = IsMobileSystem() || PlayersConfig is { ForceJoystickMovement: true };
        _keyboardInputSystem.SceneObject.SetActive(!movesByStick);
        // Switching the source's object also shows or hides its stick, through MobileInputSystem's
        // OnEnable and OnDisable.
        _mobileInputSystemMovement.SceneObject.SetActive(movesByStick);
        _mobileInputSystemAim.SceneObject.SetActive(IsMobileSystem() || PlayersConfig is { ForceJoystickAim: true });
        _movementInputSystem = movesByStick ? _mobileInputSystemMovement : _keyboardInputSystem;
    }
}
