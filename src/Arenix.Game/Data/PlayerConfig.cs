using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The tuning of one suit of one side: the player's, the robot's or an enemy's. Times are in seconds.</summary>
public class PlayerConfig
{
    // General. A new player's money and points come from the player's Dummy suit.
    [LongestText(40)] public string Name = string.Empty;
    [DesignerRange(0, 10_000_000)] public long InitialPlayerMoney = 100;
    [DesignerRange(0, 1_000_000)] public long InitialAIRobotIntelligencePoints = 75;
    [DesignerRange(1, 100)] public int MaxWinLimit = 10;
    public bool EnableAutoShootingFeature;
    public bool EnableAutoAimingFeature;
    [DesignerRange(0, 100)] public float HandRotationSpeed = 10f;

    // Damage
    [DesignerRange(0, 100_000)] public float DamageForce = 15000f;
    [DesignerRange(0, 60)] public float WhoLastDamageCooldown = 7.5f;
    [DesignerRange(0, 100_000)] public float DieForce = 30000f;

    // Jetpack energy
    [DesignerRange(0, 10)] public float EnergyConsumptionRate = 2.5f;
    [DesignerRange(0, 10)] public float EnergyRecoveryRate = 2.5f;
    [DesignerRange(0.1f, 0.3f)] public float EnergyRelaxIfLess = 0.1f;
    [DesignerRange(0.5f, 0.9f)] public float EnergyPathfindingIfGreater = 0.75f;

    // Gun and body
    [DesignerRange(0, 30)] public float RealodDelay = 2.5f;
    [DesignerRange(1, 1000)] public int BulletsMaxCount = 10;
    public ShootingUnitData ShootingUnitData;

    // On-screen sticks
    public bool ForceJoystickMovement;
    public bool ForceJoystickAim;
    [DesignerRange(0, 1)] public float FlyingJoystickThreshold;

    // Camera
    [DesignerRange(0, 1)] public float CameraOffset;
    [DesignerRange(0, 100)] public float CameraOffsetSpeed = 1f;

    // Shield
    [DesignerRange(0, 100)] public float ShieldSpeed = 3.75f;
    [DesignerRange(0, 100_000)] public float ShieldMaxHp = 25f;
    [DesignerRange(0, 1000)] public float ShieldHpRecoverySpeed = 5f;
    [DesignerRange(0, 60)] public float ShieldHpRecoveryDelay = 3f;

    // Postures
    [DesignerRange(-1, 0)] public float SitAnimationPowerThreshold = -1f;
    [DesignerRange(0, 1)] public float SitAnimationMoveThreshold = 0.1f;
    [DesignerRange(0, 100)] public float LandingDistance = 7.5f;

    public List<Suit> Suits = [];

    // The skill of a unit that the AI steers
    [DesignerRange(0, 100)] public float Aim;
    [DesignerRange(0, 500)] public float React;
    [DesignerRange(0, 100)] public float Analyze;
    [DesignerRange(0, 100)] public float Pathfinding;
    [DesignerRange(5.5f, 25)] public float PathfindingMaxTime = 6f;

    // Death. A robot comes back only if it has rebooted before it is destroyed.
    [DesignerRange(0, 600)] public float DestroyTimer = 3.5f;
    [DesignerRange(0, 600)] public float RebootTime = 4.5f;

    // Infection, bounty and the robot's emoji
    [DesignerRange(1, 1440)] public int EscapedTimeInMinutes = 10;
    [DesignerRange(0, 1)] public float Contagiousness;
    [DesignerRange(0, 100_000)] public int Reward = 100;
    [DesignerRange(0, 1)] public float EmojiShowChance = 0.5f;

    // Gear upgrades
    [DesignerRange(1, 20)] public int MaxSuitLevel;
    [DesignerRange(0, 10_000_000)] public long BaseSuitCostUpgrade;
    [DesignerRange(1, 2)] public float CoeffSuitCostUpgrade;
    [DesignerRange(0, 10_000)] public int HpIncreaseUpgrade;
    [DesignerRange(0, 1000)] public float DamageIncreaseUpgrade;
    [DesignerRange(0, 10_000_000)] public long IncreaseTierCost;

    // Grenade
    public bool GrenadeEnabled = true;
    [DesignerRange(1, 600)] public int GrenadeCooldown = 15;
    [DesignerRange(0, 10)] public float GrenadeDuration = 1.5f;
    [DesignerRange(0, 100_000)] public float GrenadeImpulse = 1000f;
    [DesignerRange(0, 90)] public float GrenadeAngle = 20f;
    [DesignerRange(0, 50)] public float GrenadeRadius = 12f;
    [DesignerRange(0, 10_000)] public float GrenadeDamage = 100f;
    [DesignerRange(0, 600)] public float GrenadeRandomMinDelayForAI = 12.5f;
    [DesignerRange(0, 600)] public float GrenadeRandomMaxDelayForAI = 55.5f;

    /// <summary>The price of upgrading a suit that stands at the given level.</summary>
    public long GetSuitCostUpgrade(int level) => (long)(MathF.Pow(CoeffSuitCostUpgrade, level - 1) * BaseSuitCostUpgrade);
}
