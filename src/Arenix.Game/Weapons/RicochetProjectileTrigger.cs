using Arenix.Engine.Physics;
using Arenix.Game.Units;

namespace Arenix.Game.Weapons;

/// <summary>Hurts every unit that its projectile passes through, the robot too, and spares only the player.</summary>
public sealed class RicochetProjectileTrigger : Component, ITriggerListener
{
    private RicochetProjectile _ricochetProjectile = null!;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Find<UnitBehaviour>() is not { IsPlayer: true })
        {
            other.SceneObject.Strike(_ricochetProjectile.Damage);
        }
    }

    protected override void OnStart() => _ricochetProjectile = SceneObject.GetInParents<RicochetProjectile>();
}
