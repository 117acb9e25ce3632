/*
 * Runs a big bomb's blast in three steps: a ring of bullets, a push and damage to neighbours. The
 * push and the damage have separate radii, so a body can be thrown without being hurt, or the
 * reverse. The bullets report back through OnBulletHit, which deals their damage.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Shooting;
using Arenix.Game.Units;

namespace Arenix.Game.Enemies;

/// <summary>A larger blast, which first fires a ring of bullets.</summary>
public sealed class BigBombEnemyBehaviour(LayerMask layerMask, Template? bulletTemplate) : ABlastingEnemyBehaviour(layerMask)
{
    private readonly Template? _bulletTemplate = bulletTemplate;

    protected override void Blast()
    {
        BigBombEnemiesData data = GameData.BigBombEnemiesData;
        FireRing(data);
        PushAway(data.ExplosionRadius, data.ExplosionForce);
        DamageNeighbours(data.DestroyRadius, data.ExplosionDamage, data.ExplosionInterval);
    }

    private void FireRing(BigBombEnemiesData data)
    {
        // Without a template or a positive angle there is no ring, but the push and the damage
        // still follow. The check also keeps the division below from a zero angle.
        if (_bulletTemplate is null || data.ShootDegree <= 0f)
        {
            return;
        }

        var shot = new BulletData
        {
            Speed = data.BulletSpeed,
            MaxDistance = data.BulletMaxDistance,
            HitCallback = OnBulletHit,
            NeedToDisableCallback = static bullet => bullet.Destroy(),
        };
        // The cast drops a partial step: 45 degrees gives 8 bullets, from 0 to 315, while 50 gives
        // 7, the last at 300, which leaves a gap of 60.
        for (int i = 0; i < (int)(360f / data.ShootDegree); i++)
        {
            shot.Direction = Vector2.FromAngle(data.ShootDegree * i);
            Scenes.Spawn(_bulletTemplate, Transform.Position).Find<BulletBehaviour>()?.Launch(shot);
        }
    }

    // A unit's hit box and its shield both hang under it, but only the hit box passes damage on.
    private void OnBulletHit(SceneObject hit, BulletData bulletData)
    {
        if (hit.Layer != Physics.Layers[LayerNames.PlayerShield])
        {
            // The damage is read when the bullet hits, not when it is fired. A hit with nothing
            // damageable above it does nothing.
            hit.FindInParents<IDamageable>()?.MakeDamage(GameData.BigBombEnemiesData.BulletDamage, bulletData);
        }
    }
}
