using Arenix.Game.Data;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Enemies;

/// <summary>Gives a wave enemy's aiming the shooting record of its unit.</summary>
public sealed class EnemyBehaviour(AimingBehaviour aimingBehaviour) : Component
{
    private readonly AimingBehaviour _aimingBehaviour = aimingBehaviour;

    public void Initialize(IShootingData shootingData) => _aimingBehaviour.SetData(shootingData);

    protected override void OnStart() => Initialize(SceneObject.GetInParents<UnitBehaviour>().ShootingData);
}
