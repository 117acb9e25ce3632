namespace Arenix.Samples.RagdollKit.Weapons;

/// <summary>What a body can take before the <see cref="HealthSystem"/> breaks it up.</summary>
internal sealed class Health(int health) : Component
{
    private int _health = health;

    public int GetHealth() => _health;

    public void SetHealth(int health) => _health = health;
}
