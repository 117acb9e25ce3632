namespace Arenix.Engine.Physics;

/// <summary>
/// Implemented by a component on a collider's object, or on its body's, to hear of solid touches after each step.
/// </summary>
public interface ICollisionListener
{
    void OnCollisionEnter(Collision collision);

    /// <summary>Also called when the other collider has been switched off or destroyed.</summary>
    void OnCollisionExit(Collision collision)
    {
    }
}
