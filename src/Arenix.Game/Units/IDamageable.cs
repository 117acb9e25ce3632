/*
 * Takes damage along with its bullet's data, and reports hit points.
 */
using Arenix.Game.Shooting;

namespace Arenix.Game.Units;

public interface IDamageable
{
    void MakeDamage(float value, BulletData bulletData);

    float GetHp();
}
