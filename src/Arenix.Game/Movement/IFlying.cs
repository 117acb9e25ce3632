/*
 * Tells whether a unit is airborne, which PhysicsMovementBehaviour settles by raycast.
 */
namespace Arenix.Game.Movement;

public interface IFlying
{
    bool IsFlying { get; }
}
