namespace Arenix.Samples.RagdollKit.Weapons;

/// <summary>What a weapon's touch does at the moment.</summary>
internal enum WeaponType
{
    Harmless,
    Bullet,
    Meele,
}
