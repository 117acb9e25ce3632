namespace Arenix.Engine.Physics;

/// <summary>
/// Implemented by a component on a collider's object, or on its body's, to hear of overlaps in which either side is a
/// trigger.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also called when the other collider has been switched off or destroyed.</summary>
    void OnTriggerExit(Collider other)
    {
    }
}
