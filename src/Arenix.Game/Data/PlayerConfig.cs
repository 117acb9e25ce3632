using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The tuning of one suit of one side: the player's, the robot's or an enemy's. Times are in seconds.</summary>
public class PlayerConfig
{
    // General. A new player's money and points come from the player's Dummy suit.
    public string Name = string.Empty;
    public long InitialPlayerMoney = 100;
    public long InitialAIRobotIntelligencePoints = 75;
    public int MaxWinLimit = 10;
    public bool EnableAutoShootingFeature;
    public bool EnableAutoAimingFeature;
    public float HandRotationSpeed = 10f;

    // Damage
    public float DamageForce = 15000f;
    public float WhoLastDamageCooldown = 7.5f;
    public float DieForce = 30000f;

    // Jetpack energy
    public float EnergyConsumptionRate = 2.5f;
    public float EnergyRecoveryRate = 2.5f;
    [DesignerRange(0.1f, 0.3f)] public float EnergyRelaxIfLess = 0.1f;
    [DesignerRange(0.5f, 0.9f)] public float EnergyPathfindingIfGreater = 0.75f;

    // Gun and body
    public float RealodDelay = 2.5f;
    public int BulletsMaxCount = 10;
    public ShootingUnitData ShootingUnitData;

    // On-screen sticks
    public bool ForceJoystickMovement;
    public bool ForceJoystickAim;
    [DesignerRange(0, 1)] public float FlyingJoystickThreshold;

    // Camera
    [DesignerRange(0, 1)] public float CameraOffset;
    public float CameraOffsetSpeed = 1f;

    // Shield
    public float ShieldSpeed = 3.75f;
    public float ShieldMaxHp = 25f;
    public float ShieldHpRecoverySpeed = 5f;
    public float ShieldHpRecoveryDelay = 3f;

    // Postures
    [DesignerRange(-1, 0)] public float SitAnimationPowerThreshold = -1f;
    [DesignerRange(0, 1)] public float SitAnimationMoveThreshold = 0.1f;
    public float LandingDistance = 7.5f;

    public List<Suit> Suits = [];

    // The skill of a unit that the AI steers
    [DesignerRange(0, 100)] public float Aim;
    [DesignerRange(0, 500)] public float React;
    [DesignerRange(0, 100)] public float Analyze;
    [DesignerRange(0, 100)] public float Pathfinding;
    [DesignerRange(5.5f, 25)] public float PathfindingMaxTime = 6f;

    // Death. A robot comes back only if it has rebooted before it is destroyed.
    public float DestroyTimer = 3.5f;
    public float RebootTime = 4.5f;

    // Infection, bounty and the robot's emoji
    public int EscapedTimeInMinutes = 10;
    [DesignerRange(0, 1)] public float Contagiousness;
    public int Reward = 100;
    [DesignerRange(0, 1)] public float EmojiShowChance = 0.5f;

    // Gear upgrades
    public int MaxSuitLevel;
    public long BaseSuitCostUpgrade;
    public float CoeffSuitCostUpgrade;
    public int HpIncreaseUpgrade;
    public float DamageIncreaseUpgrade;
    public long IncreaseTierCost;

    // Grenade
    public bool GrenadeEnabled = true;
    public int GrenadeCooldown = 15;
    public float GrenadeDuration = 1.5f;
    public float GrenadeImpulse = 1000f;
    public float GrenadeAngle = 20f;
    public float GrenadeRadius = 12f;
    public float GrenadeDamage = 100f;
    public float GrenadeRandomMinDelayForAI = 12.5f;
    public float GrenadeRandomMaxDelayForAI = 55.5f;

    /// <summary>The price of upgrading a suit that stands at the given level.</summary>
    public long GetSuitCostUpgrade(int level) => (long)(MathF.Pow(CoeffSuitCostUpgrade, level - 1) * BaseSuitCostUpgrade);
}
