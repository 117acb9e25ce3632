/*
 * Checks what a spawn request turns into: the kind of enemy that chances, activation levels and
 * boss times give, the depth it joins, and when a crowd is thinned out. Each test tunes its own
 * WaveBattle in the constructor callback, then asks for enemies without a kind, which is a free
 * draw, or with a kind, which forces it. Free draws are random, so results are judged over many
 * spawns as sets, ranges or totals, and the spawner's counters are held against one another or the
 * scene.
 */
using Arenix.Content.Templates.Battle;
using Arenix.Engine.Graphics;
using Arenix.Engine.Scenes;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using static Arenix.Game.Tests.Enemies.WaveBattle;

namespace Arenix.Game.Tests.Enemies;

public sealed class SpawnTests
{
    /// <summary>
    /// The rows show the precedence: a certain shooting or big bomb draw hides splitting, and plain
    /// is what remains when the chances are 0. With inactive kinds, (1, 0, 1, 1) falls through to
    /// splitting, while explosive is still drawn.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0, true, new[] { EnemyType.Simple })]
    [InlineData(0, 0, 0, 1, true, new[] { EnemyType.Multiple })]
    [InlineData(1, 0, 0, 1, true, new[] { EnemyType.Shooting })]
    [InlineData(1, 0, 1, 1, true, new[] { EnemyType.Shooting, EnemyType.BigBomb })]
    [InlineData(1, 1, 0, 1, true, new[] { EnemyType.Shooting, EnemyType.Explosive })]
    [InlineData(1, 1, 1, 1, true, new[] { EnemyType.Shooting, EnemyType.BigBomb, EnemyType.Explosive })]
    [InlineData(1, 1, 1, 1, false, new[] { EnemyType.Explosive })]
    [InlineData(1, 0, 1, 1, false, new[] { EnemyType.Multiple })]
    public void The_chances_choose_among_the_active_kinds(
        float shooting, float explosive, float bigBomb, float splitting, bool areActive, EnemyType[] kinds)
    {
        using var battle = new WaveBattle(tuning =>
        {
            SetChances(tuning.GameData, shooting, explosive, bigBomb, splitting);
            // With no victories, level 1 is already active and level 2 is not yet.
            tuning.Waves.EnemyConfigs.ForEach(config => config.LevelActivation = areActive ? 1 : 2);
        });

        // Sorting puts the kinds in enum order, so the expected arrays must be written in that
        // order too. Sixty draws give kinds that share the chance room to turn up.
        Assert.Equal(kinds, Enumerable.Range(0, 60).Select(_ => KindOf(battle.Spawn()!)).Distinct().Order());
    }

    /// <summary>
    /// After 1 s, 0.5 and 0.7 are due and 50 is not, which makes two bosses. In the second row a
    /// leading 0 yields no boss and also keeps the 0.5 behind it from giving one.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.7f, 50f }, 2)]
    [InlineData(new[] { 0f, 0.5f }, 0)]
    public void Each_second_that_is_due_gives_one_boss_to_the_next_free_draw(float[] seconds, int bosses)
    {
        using var battle = new WaveBattle(tuning =>
            tuning.GameData.Set(nameof(GameData.BossData), tuning.GameData.BossData with { GenerateBossOnSecond = seconds }));
        Assert.Equal(EnemyType.Simple, KindOf(battle.Spawn()!));
        battle.Run(1f);

        // A forced kind and a request for a simple enemy must both leave the waiting bosses alone,
        // so these two spawns come before the free draws are counted.
        Assert.Equal(EnemyType.Explosive, KindOf(battle.Spawn(EnemyType.Explosive)!));
        Assert.Equal(EnemyType.Simple,
            KindOf(battle.Spawner.SpawnEnemy(default, EnemiesSpawner.SpawnMode.Left, isSimpleEnemy: true, EnemyType.None)!));
        Assert.Equal(bosses, Enumerable.Range(0, 5).Count(_ => KindOf(battle.Spawn()!) == EnemyType.Boss));
        Assert.Equal(seconds, battle.Game.Tuning.GameData.BossData.GenerateBossOnSecond);
    }

    [Theory]
    [InlineData(EnemyType.None, 3)]
    [InlineData(EnemyType.Multiple, 3)]
    [InlineData(EnemyType.Shooting, 1)]
    public void Only_plain_and_splitting_enemies_take_the_look_of_their_depth(EnemyType kind, int looks)
    {
        using var battle = new WaveBattle();
        SceneObject[] enemies = [.. Enumerable.Range(0, 30).Select(_ => battle.Spawn(kind)!)];
        battle.Game.Host.RunFrames(2);

        // Flooring drops the fraction of the depth, so enemies that differ just by that fraction
        // count as one look.
        var depths = enemies
            .Select(enemy =>
                (Depth: MathF.Floor(enemy.Transform.Depth), enemy.Layer, enemy.GetInChildren<SpriteRenderer>().Color))
            .Distinct().OrderBy(look => look.Depth).ToList();

        Assert.Equal(looks, depths.Count);
        Assert.Equal(looks, depths.DistinctBy(look => look.Layer).Count());
        Assert.All(depths.Zip(depths.Skip(1)), pair => Assert.True(pair.First.Color.R > pair.Second.Color.R));
        Assert.All(depths, look => Assert.True(BattleLayers.WeaponTargets.Contains(look.Layer)));
        // The counters fill for shooting enemies as well: they are spread over three depths
        // although they share one look.
        Assert.True(battle.Spawner is { CounterFirstLayer: > 0, CounterSecondLayer: > 0, CounterThirdLayer: > 0 });
    }

    [Fact]
    public void The_far_depths_take_no_more_once_the_whole_count_reaches_their_caps()
    {
        using var battle = new WaveBattle(tuning =>
        {
            tuning.GameData.Set(nameof(GameData.MaxEnemiesForSecondLayer), 12);
            tuning.GameData.Set(nameof(GameData.MaxEnemiesForThirdLayer), 0);
        });

        int spawned = Enumerable.Range(0, 150).Count(_ => battle.Spawn() is not null);

        // A refused draw returns null and must not be counted anywhere, so spawned, Counter and
        // the sum of the depths agree.
        Assert.Equal((spawned, spawned, 0), (battle.Spawner.Counter, battle.Listed, battle.Spawner.CounterThirdLayer));
        Assert.InRange(battle.Spawner.CounterSecondLayer, 1, 11);
        // The range centres on 50, a third of 150: draws for a full far depth are refused, not
        // moved to the first depth.
        Assert.InRange(battle.Spawner.CounterFirstLayer, 30, 70);
    }

    /// <summary>
    /// Passes go on while the count is at least 55. One per pass goes 60, 59 and so on to 55, then
    /// 54; four per pass goes 60, 56, 52. Zero per pass removes nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 54)]
    [InlineData(4, 52)]
    public void A_crowd_is_culled_from_the_far_depth_in_whole_passes_and_without_deaths(int perPass, int left)
    {
        using var battle = new WaveBattle(tuning =>
        {
            tuning.GameData.Set(nameof(GameData.EnemiesLimitToDestroyOnThirdLayer), 55);
            tuning.GameData.Set(nameof(GameData.DestroyOnThirdLayer), perPass);
            tuning.GameData.Set(nameof(GameData.IntervalToDestroy), 0.1f);
        });
        Enumerable.Range(0, 60).ToList().ForEach(_ => battle.Spawn());
        int far = battle.Spawner.CounterThirdLayer;

        battle.Run(1.5f);

        Assert.Equal((left, left, far - (60 - left)),
            (battle.Spawner.Counter, battle.Enemies.Count, battle.Spawner.CounterThirdLayer));
        // Culled enemies earn no reward, which tells removal from a kill.
        Assert.Equal(0, battle.Game.Record.DefeatedRobotsReward);
    }
}
