namespace Arenix.Samples.RagdollKit.Items;

/// <summary>Says how an item lies in the hand.</summary>
internal sealed class Equipable : Component
{
    /// <summary>Degrees added to the hold point's angle.</summary>
    public float rotationOffset
    {
        get;
        set => field = new SettingRange(-360f, 360f).Clamp(value, nameof(rotationOffset), this);
    }
}
