using Arenix.Engine.Physics;

namespace Arenix.Samples.RagdollKit.Weapons;

/// <summary>A bullet, which ends on whatever it hits.</summary>
internal sealed class SniperBullet : AWeapon, ICollisionListener
{
    public SniperBullet() => weaponType = WeaponType.Bullet;

    public void OnCollisionEnter(Collision collision) => SceneObject.Destroy();
}
