/*
 * Flies at _target frame by frame until it arrives, loses the target or touches an obstacle. Only
 * arrival strikes the target. Both callbacks check the inherited HasExploded first, so that a
 * rocket that has already blown up does nothing more.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;

namespace Arenix.Game.Weapons;

/// <summary>Chases one enemy. It blows up harmlessly when it loses that enemy or meets an obstacle.</summary>
public sealed class HomingRocket(LayerMask obstaclesLayerMask) : ARocket(ExplosionType.HomingRocket), ITriggerListener
{
    private readonly LayerMask _obstaclesLayerMask = obstaclesLayerMask;

    private Transform? _target;

    /// <summary>
    /// Needed after each launch: the rocket comes from a pool, and nothing here clears the target
    /// of its last flight.
    /// </summary>
    public void SetTarget(Transform? newTarget) => _target = newTarget;

    public override Vector2 GetDirection() => _target.Exists() ? _target.Position - Transform.Position : Vector2.Zero;

    public void OnTriggerEnter(Collider other)
    {
        if (!HasExploded && _obstaclesLayerMask.Contains(other.SceneObject.Layer))
        {
            Explode(Transform.Position);
        }
    }

    protected override void OnFrame()
    {
        if (HasExploded)
        {
            return;
        }

        if (!_target.Exists())
        {
            // There is no target position left to use, so the blast is at the rocket itself.
            Explode(Transform.Position);
        }
        else if (FlyTowards(_target.Position, GameData.HomingRocketSpeed))
        {
            Explode(_target.Position);
            _target.SceneObject.Strike(GameData.HomingRocketDamage);
        }
    }
}
