namespace Arenix.Samples.RagdollKit.Items;

/// <summary>Says how an item lies in the hand.</summary>
internal sealed class Equipable : Component
{
    /// <summary>Degrees added to the hold point's angle.</summary>
    public float rotationOffset;
}
