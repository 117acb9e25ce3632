namespace Arenix.Samples.RagdollKit.Weapons;

/// <summary>Something that can hurt the limb it touches.</summary>
internal interface IWeapon
{
    WeaponType GetWeaponType();

    void SetWeaponType(WeaponType weaponType);

    int GetDamage();

    void SetDamage(int damage);
}
