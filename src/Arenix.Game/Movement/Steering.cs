using Arenix.Game.AI;
using Arenix.Game.Units;

namespace Arenix.Game.Movement;

/// <summary>
/// Where a unit wants to go and to aim: the player's input for the player's unit, its AI controller's for any other.
/// </summary>
internal sealed class Steering(UnitBehaviour unit, InputHandler inputHandler)
{
    private readonly AIController? _aiController = unit.SceneObject.FindInParents<AIController>();

    public Vector2 Direction => unit.IsPlayer ? inputHandler.Direction : _aiController?.AIRobotDirection ?? Vector2.Zero;

    public Vector2 AimDirection => unit.IsPlayer ? inputHandler.AimDirection : _aiController?.AIRobotAimDirection ?? Vector2.Zero;
}
