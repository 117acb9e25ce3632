using Arenix.Engine.Graphics;
using Arenix.Game.Units;

namespace Arenix.Game.Weapons;

/// <summary>How the automatic weapons strike.</summary>
internal static class WeaponHits
{
    /// <summary>The most colliders that a weapon deals with at once. Queries list the nearest first.</summary>
    public const int BufferSize = 256;

    /// <summary>Hurts an object in nobody's name, and answers whether it is one that can be hurt.</summary>
    public static bool Strike(this SceneObject target, float damage)
    {
        IDamageable? damageable = target.Find<IDamageable>();
        damageable?.MakeDamage(damage, default);
        return damageable is not null;
    }

    public static void PlayAt(this ParticleSystem effect, Vector2 position)
    {
        effect.Transform.Position = position;
        effect.Play();
    }
}
