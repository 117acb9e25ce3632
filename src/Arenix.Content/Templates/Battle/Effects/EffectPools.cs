using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Arena;
using Arenix.Game.Units;
using static Arenix.Content.Templates.Battle.Effects.Particles;

namespace Arenix.Content.Templates.Battle.Effects;

/// <summary>The pools of what flashes up and is gone.</summary>
public static class EffectPools
{
    private const float TextScale = 0.04f;

    /// <summary>Adds them all. A grenade's shock wave shows its reach, so it is drawn to the tuned radius.</summary>
    public static void AddEffects(this BattlePools pools, float grenadeRadius)
    {
        Color hot = Palette.Money;
        Color cold = Palette.Accent;

        // Every bullet ends in the first of these and every death in the second, so they have few layers and particles.
        pools.AddBlast(BattleIds.ExplosionFirePool, Sparks(1.5f, hot, 5, 0.22f), Flash(1.1f, hot));
        pools.AddBlast(BattleIds.PlayerExplosionPool, Fire(2.4f, 4, 0.4f), Debris(2f, 4), Ring(2.4f, hot, 0.28f));

        pools.AddBlast(BattleIds.ExplosionSimplePool, Smoke(2.5f, 3), Fire(2.5f, 5, 0.4f), Flash(2.5f, hot));
        pools.AddBlast(BattleIds.HomingRocketEffectPool, Fire(2.2f, 4, 0.25f), Sparks(2.2f, hot, 7, 0.25f), Flash(2.2f, hot));
        pools.AddBlast(
            BattleIds.RicochetProjectileEffectPool, Ring(1.8f, cold, 0.3f), Sparks(2f, cold, 8, 0.35f), Flash(1.6f, cold));
        pools.AddBlast(BattleIds.LightingPool, Arcs(1.8f, cold), Sparks(1.8f, cold, 6, 0.25f));
        pools.AddBlast(BattleIds.LaserPool, Sparks(1.8f, cold, 6, 0.25f), Flash(1.4f, cold));

        pools.AddBlast(BattleIds.ExplosionPool, Large(5f, hot));
        pools.AddBlast(BattleIds.GrenadeExplosionPool, Large(grenadeRadius, hot));
        pools.AddBlast(BattleIds.BossExplosionPool, [.. Large(9f, Palette.Danger), Ring(13f, hot, 0.8f)]);

        pools.Add(BattleIds.GrenadePool, GrenadeTemplate.Build);
        pools.Add(BattleIds.TextPool, DamageNumber);
    }

    private static ParticleSettings[] Large(float radius, Color color) =>
    [
        Smoke(radius * 0.8f, 8), Fire(radius * 0.8f, 10, 0.55f), Debris(radius, 10), Sparks(radius, color, 18, 0.5f),
        Ring(radius, color, 0.4f), Flash(radius, color),
    ];

    /// <summary>The layers are drawn back to front. A blast is removed after a second, so none may last longer.</summary>
    private static void AddBlast(this BattlePools pools, string id, params ParticleSettings[] layers) => pools.Add(id, () =>
    {
        var blast = new SceneObject("Blast");
        for (int i = 0; i < layers.Length; i++)
        {
            blast.Add(new ParticleSystem(layers[i]) { SortingOrder = WorldOrder.Effects + i });
        }

        return blast;
    });

    private static SceneObject DamageNumber()
    {
        SceneObject number = SceneObject.NewRect("Damage number")
            .With(new Canvas(CanvasSpace.World) { SortingOrder = WorldOrder.Texts });
        number.Transform.LocalScale = new Vector2(TextScale);
        Label value = number.AddRect("Value").Place(Anchor.Center, 0f, 40f, 120f, 40f)
            .AsText(style: TextStyle.Number, color: Palette.Money);
        return number.With(new DamageText(value));
    }
}
