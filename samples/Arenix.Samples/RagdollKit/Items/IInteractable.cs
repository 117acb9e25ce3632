namespace Arenix.Samples.RagdollKit.Items;

/// <summary>An item that does something in the hand.</summary>
internal interface IInteractable
{
    /// <param name="parent">The object of the one who uses it.</param>
    void interact(SceneObject parent);
}
