using Arenix.Engine.Input;
using Arenix.Engine.Physics;

namespace Arenix.Game.Floppets;

/// <summary>
/// Drives a ragdoll. The contact operations are there for controllers that react to touch; by default they do nothing.
/// </summary>
public interface IFloppetController
{
    void Update();

    void PhysicsUpdate();

    void OnMove(InputActionContext context);

    void OnRagdollLimbCollisionEnter2D(RagdollLimb sender, Collision collision)
    {
    }

    void OnRagdollLimbCollisionExit2D(RagdollLimb sender, Collision collision)
    {
    }

    void OnLimbTriggerEnter2D(Collider collider)
    {
    }

    void OnLimbTriggerExit2D(Collider collider)
    {
    }
}
