using Arenix.Engine.Physics;
using Arenix.Game.Data;

namespace Arenix.Game.Enemies;

/// <summary>A blast that pushes bodies away and damages its neighbours one after another.</summary>
public sealed class ExplosiveEnemyBehaviour(LayerMask layerMask) : ABlastingEnemyBehaviour(layerMask)
{
    protected override void Blast()
    {
        ExplosiveEnemiesData data = GameData.ExplosiveEnemiesData;
        PushAway(data.ExplosionRadius, data.ExplosionForce);
        DamageNeighbours(data.DestroyRadius, data.ExplosionDamage, data.ExplosionInterval);
    }
}
