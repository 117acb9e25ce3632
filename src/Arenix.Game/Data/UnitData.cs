using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The tuning of a unit's body.</summary>
public struct UnitData : IUnitData
{
    [Stored] private float _speed;
    [Stored, DesignerRange(0, 1)] private readonly float _inertia;
    [Stored] private readonly float _startForceOnFly;
    [Stored] private readonly int _hp;
    [Stored] private readonly float _hpRecoverySpeed;
    [Stored] private readonly float _hpRecoveryDelay;

    public float Speed { readonly get => _speed; set => _speed = value; }

    public float Inertia { get => _inertia; init => _inertia = value; }

    public float StartForceOnFly { get => _startForceOnFly; init => _startForceOnFly = value; }

    public int Hp { get => _hp; init => _hp = value; }

    public float HpRecoverySpeed { get => _hpRecoverySpeed; init => _hpRecoverySpeed = value; }

    public float HpRecoveryDelay { get => _hpRecoveryDelay; init => _hpRecoveryDelay = value; }
}
