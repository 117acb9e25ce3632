using Arenix.Engine.Physics;
using Arenix.Samples.RagdollKit.Items;

namespace Arenix.Samples.RagdollKit.Weapons;

/// <summary>A blade that hurts only for a moment after a thrust.</summary>
internal sealed class Sword : AWeapon, IInteractable
{
    private const float SharpSeconds = 0.2f;

    private double _lastHitTime = double.NegativeInfinity;

    public float hitForce
    {
        get;
        set => field = new SettingRange(0f, 5000f).Clamp(value, nameof(hitForce), this);
    } = 60f;

    public float hitDelay
    {
        get;
        set => field = new SettingRange(0f, 3f).Clamp(value, nameof(hitDelay), this);
    } = 2f;

    public Sword() => damage = 10;

    public void interact(SceneObject parent)
    {
        if (Time.Now < _lastHitTime + hitDelay)
        {
            return;
        }

        _lastHitTime = Time.Now;

        // A limb is built hanging, so its own down is where it points.
        RigidBody wielder = parent.Get<RigidBody>();
        wielder.AddForce(-Vector2.UnitY.Rotated(wielder.Rotation) * hitForce);
        weaponType = WeaponType.Meele;
        CallAfter(SharpSeconds, () => weaponType = WeaponType.Harmless);
    }
}
