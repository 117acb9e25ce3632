/*
 * Holds the numbers of a unit's body, of which the speed alone can change after the value is
 * built. Boxing it as IUnitData makes a copy, so a new speed set through the box leaves the struct
 * it came from as it was.
 */
using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The tuning of a unit's body.</summary>
public struct UnitData : IUnitData
{
    [Stored, DesignerRange(0, 20_000)] private float _speed;
    [Stored, DesignerRange(0, 1)] private readonly float _inertia;
    [Stored, DesignerRange(0, 100_000)] private readonly float _startForceOnFly;
    /// <summary>
    /// The range starts at 1, since a body tuned to 0 would begin without hit points.
    /// </summary>
    [Stored, DesignerRange(1, 100_000)] private readonly int _hp;
    [Stored, DesignerRange(0, 1000)] private readonly float _hpRecoverySpeed;
    [Stored, DesignerRange(0, 60)] private readonly float _hpRecoveryDelay;

    public float Speed { readonly get => _speed; set => _speed = value; }

    public float Inertia { get => _inertia; init => _inertia = value; }

    public float StartForceOnFly { get => _startForceOnFly; init => _startForceOnFly = value; }

    public int Hp { get => _hp; init => _hp = value; }

    public float HpRecoverySpeed { get => _hpRecoverySpeed; init => _hpRecoverySpeed = value; }

    public float HpRecoveryDelay { get => _hpRecoveryDelay; init => _hpRecoveryDelay = value; }
}
