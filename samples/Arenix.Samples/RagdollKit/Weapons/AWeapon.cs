/*
 * Holds the damage and the type that hit systems read when a weapon touches a limb.
 */
namespace Arenix.Samples.RagdollKit.Weapons;

/// <summary>The state that every <see cref="IWeapon"/> of the kit has.</summary>
internal abstract class AWeapon : Component, IWeapon
{
    public int damage
    {
        get;
        // Out-of-range values are clamped, so 150 is stored as 100.
        set => field = new SettingRange(0f, 100f).Clamp(value, nameof(damage), this);
    }

    public WeaponType weaponType;

    public WeaponType GetWeaponType() => weaponType;

    public void SetWeaponType(WeaponType weaponType) => this.weaponType = weaponType;

    public int GetDamage() => damage;

    public void SetDamage(int damage) => this.damage = damage;
}
