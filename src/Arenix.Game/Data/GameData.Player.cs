/*
 * Holds the tuned numbers for bonuses, for the player's collisions and damage effect, and for the
 * levels at which abilities activate, and hands most of them out through get-only properties. The
 * fields are readonly and start from constants, and nothing here computes or changes a value, so a
 * caller gets the field's content as it stands. Two fields, _bonusExponentialFactor and
 * _bonusAttractionDistance, have no property here: theirs are in GameData.Upgrades.cs, where the
 * gain of the current battle is added to them.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

// The player's hits, pickups and level-ups.
public sealed partial class GameData
{
    // Level up popup
    [Stored, DesignerRange(2, 6)] private readonly int _skillCardsCount = 3;

    // Bonus
    [Stored, DesignerRange(0, 10)] private readonly float _bonusCoinCoefficientOnLevelEnd = 1.1f;
    /// <summary>
    /// This and the next two are only amounts of change. No method of this class applies them to a
    /// gun, so the code that grants the upgrade has to.
    /// </summary>
    [Stored, DesignerRange(0, 100)] private readonly float _bulletSpeedIncrease = 1f;
    [Stored, DesignerRange(0, 100)] private readonly float _bulletDamageIncrease = 1f;
    [Stored, DesignerRange(0, 1)] private readonly float _fireCooldownDecrease = 0.1f;
    [Stored, DesignerRange(1, 1000)] private readonly float _baseBonusToFill = 10f;
    /// <summary>
    /// Only the base: callers read BonusExponentialFactor, which adds the battle's gain. The range
    /// starts at 1 because a factor below 1 would shrink whatever it multiplies.
    /// </summary>
    [Stored, DesignerRange(1, 5)] private readonly float _bonusExponentialFactor = 1.5f;
    [Stored, DesignerRange(0, 100)] private readonly float _bonusMoveSpeed = 5f;
    [Stored, DesignerRange(0, 1000)] private readonly float _bonusAcceleration = 2f;
    /// <summary>
    /// A fraction and not a percentage, as the range of 0 to 1 shows: 0.5 is one half.
    /// </summary>
    [Stored, DesignerRange(0, 1)] private readonly float _bonusChance = 0.5f;
    /// <summary>
    /// Also only a base. With 3.5 here and a gain of 1, BonusAttractionDistance returns 4.5.
    /// </summary>
    [Stored, DesignerRange(0, 50)] private readonly float _bonusAttractionDistance = 3.5f;

    // Player
    [Stored, DesignerRange(0, 100_000)] private readonly float _playerBulletPushForce = 1777.5f;
    [Stored, DesignerRange(0, 5)] private readonly float _playerDamageEffectDuration = 0.5f;
    [Stored] private readonly bool _playerBlocksCollision = true;
    [Stored] private readonly bool _playerBulletsBlocksCollision = true;
    /// <summary>
    /// Each ability has a threshold of its own, so one can move without the others. The first seven
    /// default to 3 and the five after them to 2.
    /// </summary>
    [Stored, DesignerRange(1, 100)] private readonly int _playerMachineGunLevelActivation = 3;
    [Stored, DesignerRange(1, 100)] private readonly int _playerPickupRadiusLevelActivation = 3;
    [Stored, DesignerRange(1, 100)] private readonly int _playerHPHealLevelActivation = 3;
    [Stored, DesignerRange(1, 100)] private readonly int _playerEXPGainLevelActivation = 3;
    [Stored, DesignerRange(1, 100)] private readonly int _playerSpeedLevelActivation = 3;
    [Stored, DesignerRange(1, 100)] private readonly int _playerLaserLevelActivation = 3;
    [Stored, DesignerRange(1, 100)] private readonly int _playerRicochetWeaponLevelActivation = 3;
    [Stored, DesignerRange(1, 100)] private readonly int _playerOrbitalWeaponLevelActivation = 2;
    [Stored, DesignerRange(1, 100)] private readonly int _playerExplosiveWeaponLevelActivation = 2;
    [Stored, DesignerRange(1, 100)] private readonly int _playerChainLightningWeaponLevelActivation = 2;
    [Stored, DesignerRange(1, 100)] private readonly int _playerBlackHoleWeaponLevelActivation = 2;
    [Stored, DesignerRange(1, 100)] private readonly int _playerHomingRocketWeaponLevelActivation = 2;

    /// <summary>
    /// The field is an int and is widened to float here, which is exact for counts this small. A
    /// caller that needs a whole number must cast it back.
    /// </summary>
    public float SkillCardsCount => _skillCardsCount;
    public float BonusCoinCoefficientOnLevelEnd => _bonusCoinCoefficientOnLevelEnd;
    public float BulletSpeedIncrease => _bulletSpeedIncrease;
    public float BulletDamageIncrease => _bulletDamageIncrease;
    public float FireCooldownDecrease => _fireCooldownDecrease;
    public float BaseBonusToFill => _baseBonusToFill;
    public float BonusMoveSpeed => _bonusMoveSpeed;
    public float BonusAcceleration => _bonusAcceleration;
    public float BonusChance => _bonusChance;
    public float PlayerBulletPushForce => _playerBulletPushForce;
    public float PlayerDamageEffectDuration => _playerDamageEffectDuration;
    public bool PlayerBlocksCollision => _playerBlocksCollision;
    public bool PlayerBulletsBlocksCollision => _playerBulletsBlocksCollision;
    public int PlayerMachineGunLevelActivation => _playerMachineGunLevelActivation;
    public int PlayerPickupRadiusLevelActivation => _playerPickupRadiusLevelActivation;
    public int PlayerHPHealLevelActivation => _playerHPHealLevelActivation;
    public int PlayerEXPGainLevelActivation => _playerEXPGainLevelActivation;
    public int PlayerSpeedLevelActivation => _playerSpeedLevelActivation;
    public int PlayerLaserLevelActivation => _playerLaserLevelActivation;
    public int PlayerRicochetWeaponLevelActivation => _playerRicochetWeaponLevelActivation;
    public int PlayerOrbitalWeaponLevelActivation => _playerOrbitalWeaponLevelActivation;
    public int PlayerExplosiveWeaponLevelActivation => _playerExplosiveWeaponLevelActivation;
    public int PlayerChainLightningWeaponLevelActivation => _playerChainLightningWeaponLevelActivation;
    public int PlayerBlackHoleWeaponLevelActivation => _playerBlackHoleWeaponLevelActivation;
    public int PlayerHomingRocketWeaponLevelActivation => _playerHomingRocketWeaponLevelActivation;
}
