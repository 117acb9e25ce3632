namespace Arenix.Playtest.Bench;

/// <summary>
/// The numbers that decide how much happens in the benchmark's battle. They are laid over the tuning, so that balancing the
/// game doesn't move its figures.
/// </summary>
internal static class Workload
{
    /// <summary>Every weapon at about its first level, in a battle that never culls, levels up or runs out of time.</summary>
    public const string Rules = """
        {
          "_maxEnemiesForSecondLayer": 1000000, "_enemiesLimitToDestroyOnSecondLayer": 1000000,
          "_maxEnemiesForThirdLayer": 1000000, "_enemiesLimitToDestroyOnThirdLayer": 1000000,
          "_baseBonusToFill": 1000000, "_countdownTime": 5000, "_bonusChance": 0.8, "_bonusAttractionDistance": 13,

          "_enemiesData": { "_hp": 10, "_moveSpeed": 5 },
          "_explosiveEnemiesData": { "_hp": 10, "_destoryRadius": 3, "_explosionRadius": 6, "_explosionDamage": 12 },
          "_bigBombEnemiesData": { "_hp": 30, "_destoryRadius": 5, "_explosionRadius": 9, "_explosionDamage": 18 },
          "_shootingEnemiesData": { "_hp": 20 },
          "_multipleEnemyHp": 20, "_numberOfSmallEnemies": 4,

          "_orbitalWeaponDamage": 6, "_orbitalWeaponSpeed": 300, "_orbitalWeaponRadius": 3.8,
          "_laserDamage": 3, "_laserDuration": 2.4, "_laserCooldown": 1.6,
          "_explosiveWeaponDamage": 25, "_explosiveWeaponDamageRadius": 11, "_explosiveWeaponInterval": 3,
          "_chainLightningWeaponDamage": 14, "_chainLightningWeaponMaxHits": 4, "_chainLightningWeaponCooldown": 2,
          "_blackHoleDamage": 15, "_blackHolePullRadius": 7, "_blackHoleDuration": 3, "_rocketFireRate": 4,
          "_homingRocketDamage": 14, "_homingRocketsPerVolley": 3, "_homingRocketLaunchInterval": 2.4,
          "_ricochetDamage": 20, "_ricochetMaxNumber": 4, "_ricochetRate": 2
        }
        """;

    /// <summary>What all eight suits carry.</summary>
    public const string Suit = """
        {
          "BulletsMaxCount": 12, "RealodDelay": 1.5, "GrenadeRadius": 8, "GrenadeDamage": 100,
          "ShootingUnitData": {
            "_shootingData": {
              "_bulletDamage": 30, "_bulletSpeed": 45, "_fireCooldown": 0.25,
              "_maxDistanceForShooting": 22, "_shootingConeAngle": 14
            }
          }
        }
        """;
}
