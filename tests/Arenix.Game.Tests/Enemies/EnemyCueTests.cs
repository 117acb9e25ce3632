/*
 * Checks the two cues that show where an enemy is: a highlight that glows towards the player or an
 * explosion, and a bite that replaces the enemy's other sprites at close range. Each test sets up
 * a WaveBattle with the round numbers of TuneCues, hovers enemies at offsets from the player, runs
 * the game for a while and reads the sprites. The expected values depend on those numbers, so
 * changing one means working out the cases again.
 */
using Arenix.Content;
using Arenix.Engine.Animation;
using Arenix.Engine.Graphics;
using Arenix.Engine.Scenes;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Events;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Enemies;

public sealed class EnemyCueTests
{
    private static void TuneCues(GameTuning tuning)
    {
        GameData data = tuning.GameData;
        data.Set(nameof(data.EnemiesHighlightMaxDistance), 10f);
        data.Set(nameof(data.EnemiesHighlightMaxDistanceCoefficient), 2f);
        data.Set(nameof(data.EnemiesHighlightMinDistance), 4f);
        data.Set(nameof(data.EnemiesThirdLayerHighlightCoefficient), 0.5f);
        data.Set(nameof(data.EnemiesHighlightExplosionMaxDistance), 6f);
        data.Set(nameof(data.BiteAnimationActionRadius), 14f);
    }

    /// <summary>
    /// Inactive sprites are included because the highlight may be switched off. Single fails if an
    /// enemy has no glowing sprite or more than one.
    /// </summary>
    private static SpriteRenderer HighlightOf(SceneObject enemy) =>
        enemy.FindAllInChildren<SpriteRenderer>(includeInactive: true).Single(sprite => sprite.IsGlow);

    // The reach is 20 with one enemy counted, 12 with nine, and 30 with none. A deck hides what is straight above the player.
    [Theory]
    [InlineData(3f, 0f, 1, 0, 1f)]
    [InlineData(8f, 0f, 1, 0, 0.75f)]
    [InlineData(8f, 0f, 1, 2, 0.375f)]
    [InlineData(8f, 0f, 9, 0, 0.5f)]
    [InlineData(17f, 0f, -1, 0, 0.5f)]
    [InlineData(21f, 0f, 1, 0, 0f)]
    [InlineData(0f, 12f, 1, 0, 0f)]
    public void The_highlight_fades_with_distance_crowd_and_depth(float x, float y, int count, int depth, float opacity)
    {
        // Opacity falls in a line from 1 at distance 4 to 0 at the reach. At distance 8 with one
        // enemy that is (20 - 8) / (20 - 4) = 0.75, and at depth 2 half of it, 0.375. With nine
        // enemies it is (12 - 8) / (12 - 4) = 0.5.
        using var battle = new WaveBattle(TuneCues);
        battle.Run(0.5f);
        SceneObject enemy = battle.Hover(EnemyType.None, x, y);
        enemy.Get<HighlightBehaviour>().LayerIndex = depth;
        // Most of these distances are within the bite radius of 14, and a bite hides the other
        // sprites, the highlight among them.
        enemy.Get<BiteAnimationBehaviour>().Enabled = false;
        while (battle.Spawner.Counter < count)
        {
            battle.Spawn();
        }

        // As the death of a suited enemy does.
        while (battle.Spawner.Counter > count)
        {
            battle.Spawner.OnEventSent(
                new UnitDied { UnitBehaviour = new SceneObject("Suit").Add(new UnitBehaviour(UnitType.Enemy)) });
        }

        battle.Run(0.1f);

        Assert.Equal(opacity, HighlightOf(enemy).Color.A, 0.01f);
        // The enemy stands to the right, so the highlight must point left, at the player. Its
        // direction doesn't matter while it is invisible.
        Assert.True(opacity == 0f || HighlightOf(enemy).Transform.Up.X < -0.99f);
    }

    [Fact]
    public void A_large_explosion_flashes_on_the_near_side_of_the_enemies_around_it()
    {
        using var battle = new WaveBattle(TuneCues);
        // Both enemies are beyond the reach of 20, so any glow comes from the explosion. It starts
        // 4 to the right of the near one, within the radius of 6, and 11 from the far one.
        SceneObject near = battle.Hover(EnemyType.None, 35f, 0f);
        SceneObject far = battle.Hover(EnemyType.None, 28f, 0f);
        battle.Run(0.1f);

        battle.Game.Get<ExplosionService>()
            .StartEffect(ExplosionType.Explosion, near.Transform.Position + new Vector2(4f, 0f), 1f);
        battle.Run(0.25f);

        Assert.InRange(HighlightOf(near).Color.A, 0.4f, 0.95f);
        // The glow faces the explosion on the right, not the player on the left.
        Assert.True(HighlightOf(near).Transform.Up.X > 0.99f);
        Assert.Equal(0f, HighlightOf(far).Color.A);
        battle.Run(1f);
        Assert.Equal(0f, HighlightOf(near).Color.A);
    }

    [Fact]
    public void A_bite_needs_a_clear_line_and_lasts_a_whole_clip()
    {
        using var battle = new WaveBattle(TuneCues);
        // At 12 the enemy is within the bite radius of 14, so only the deck in between can keep
        // the jaws away.
        SceneObject enemy = battle.Hover(EnemyType.None, 0f, 12f);
        ClipPlayer jaws = enemy.GetInChildren<ClipPlayer>(includeInactive: true);
        battle.Run(0.1f);
        Assert.False(jaws.SceneObject.IsActive);

        enemy.Transform.Position = battle.Player.Transform.Position + new Vector2(-10f, 0f);
        battle.Game.Host.RunFrame();
        Assert.Same(jaws.SceneObject, Assert.Single(enemy.FindAllInChildren<SpriteRenderer>()).SceneObject);
        Assert.True(jaws.Transform.Up.X > 0.99f);

        // This puts the enemy 20 away, out of the bite radius. The jaws must still stay until the
        // clip ends, and only then do the other sprites return.
        enemy.Transform.Position -= new Vector2(10f, 0f);
        battle.Run(jaws.Clip!.Length - 0.05f);
        Assert.True(jaws.SceneObject.IsActive);
        battle.Run(0.1f);
        Assert.False(jaws.SceneObject.IsActive);
        Assert.NotEmpty(enemy.FindAllInChildren<SpriteRenderer>());
    }
}
