namespace Arenix.Game.Data;

/// <summary>A body's values, as one unit's own copy: setting one never changes the tuning.</summary>
public interface IUnitData
{
    float Speed { get; set; }

    float Inertia { get; }

    float StartForceOnFly { get; }

    int Hp { get; }

    float HpRecoverySpeed { get; }

    /// <summary>Seconds from the last hit until the hit points begin to come back.</summary>
    float HpRecoveryDelay { get; }
}
