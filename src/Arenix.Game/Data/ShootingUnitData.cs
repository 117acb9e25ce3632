using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The gun and the body of one suit.</summary>
public readonly struct ShootingUnitData
{
    [Stored] private readonly ShootingData _shootingData;
    [Stored] private readonly UnitData _unitData;

    /// <summary>A fresh copy on every read: keep it rather than read it each frame.</summary>
    public IShootingData ShootingData { get => _shootingData; init => _shootingData = (ShootingData)value; }

    /// <summary>A fresh copy on every read: keep it rather than read it each frame.</summary>
    public IUnitData UnitData { get => _unitData; init => _unitData = (UnitData)value; }
}
