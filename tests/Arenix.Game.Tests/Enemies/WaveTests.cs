/*
 * Checks the spawner's waves over time: their rhythm, cap, size and kind, how enemies enter from a
 * border, and how the end of the clock and chained blasts behave. Most tests start from
 * WavesOfFour, which fixes size and timing so that the number of enemies at a given second can be
 * worked out by hand. They then run the clock to a moment between two waves and count. Changing a
 * delay there shifts the moments at which these tests look.
 */
using Arenix.Content;
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Events;
using Arenix.Game.Units;
using QModules.EventsManager;
using static Arenix.Game.Tests.Enemies.WaveBattle;

namespace Arenix.Game.Tests.Enemies;

public sealed class WaveTests
{
    // Waves of four: each takes 0.4 s, and the next starts 1.4 s after its first enemy.
    private static void WavesOfFour(GameTuning tuning, int maxCount = 0)
    {
        GameData data = tuning.GameData;
        tuning.Waves.SpawnEnemies = true;
        // Puts growth with time out of reach, so a wave stays at four.
        data.Set(nameof(data.IncreaseIntervalEnemySpawn), 1000f);
        // Equal least and most counts take chance out of the size. A MaxCount of 0 means no cap:
        // the waves then go on past it.
        data.Set(nameof(data.EnemiesData), data.EnemiesData with
        {
            IterationMinCount = 4,
            IterationMaxCount = 4,
            IterationMaxCountAddPerVictory = 0f,
            SpawnRateDelay = 0.1f,
            IterationDelay = 1f,
            MaxCount = maxCount,
        });
    }

    [Theory]
    [InlineData(BattleMode.Mission, 8)]
    [InlineData(BattleMode.FakePvP, 8)]
    [InlineData(BattleMode.None, 8)]
    [InlineData(BattleMode.FriendlyMatch, 0)]
    public void Waves_follow_each_other_in_every_mode_but_a_duel(BattleMode mode, int afterTwoWaves)
    {
        using var battle = new WaveBattle(tuning => WavesOfFour(tuning), mode);

        // The first wave ends by 0.4 s, the second runs from 1.4 to 1.8 s and the third is due at
        // 2.8 s, so 2.4 s sees exactly two.
        battle.Run(2.4f);

        Assert.Equal(afterTwoWaves, battle.Enemies.Count);
    }

    [Fact]
    public void A_wave_that_ends_at_the_cap_is_the_last()
    {
        using var battle = new WaveBattle(tuning => WavesOfFour(tuning, maxCount: 5));
        battle.Run(2.4f);
        // After four enemies the cap of 5 is not met, so a second wave starts, and it is finished
        // rather than cut short at 5.
        Assert.Equal(8, battle.Spawner.Counter);

        battle.Enemies.ForEach(Kill);
        // Five seconds is long enough for further waves. None may come, though the count has
        // fallen back to 0: reaching the cap ends the waves for good.
        battle.Run(5f);

        Assert.Empty(battle.Enemies);
        Assert.Equal((0, 0), (battle.Spawner.Counter, battle.Listed));
    }

    /// <summary>
    /// An accepted pattern gives 4 × 1.7 = 6.8, cut to 6. Level 9 is out of reach without
    /// victories, so big bomb and shooting patterns are dropped and a plain wave of 4 comes;
    /// explosive and None patterns are accepted regardless.
    /// </summary>
    [Theory]
    [InlineData(EnemyType.BigBomb, 0, EnemyType.BigBomb, 6)]
    [InlineData(EnemyType.BigBomb, 9, EnemyType.Simple, 4)]
    [InlineData(EnemyType.Shooting, 9, EnemyType.Simple, 4)]
    [InlineData(EnemyType.Explosive, 9, EnemyType.Explosive, 6)]
    [InlineData(EnemyType.None, 9, EnemyType.Simple, 6)]
    public void An_eligible_pattern_sets_the_kind_and_size_of_a_wave(EnemyType pattern, int activation, EnemyType kind, int size)
    {
        using var battle = new WaveBattle(tuning =>
        {
            WavesOfFour(tuning);
            tuning.Waves.EnemyConfigs.ForEach(config => config.LevelActivation = activation);
            tuning.Waves.Patterns =
                new() { Chance = 1f, EnemyPatternSpawnTypes = [new() { EnemyType = pattern, Multiplication = 1.7f }] };
        });

        // Six enemies take 0.6 s and the next wave is due no sooner than 1.4 s, so this sees one
        // whole wave.
        battle.Run(0.9f);

        Assert.Equal(Enumerable.Repeat(kind, size), battle.Enemies.Select(KindOf));
    }

    /// <summary>
    /// One growth step by 3 turns 4 into 12 for both bounds. Ten victories at 10 each raise the
    /// upper bound to 4 + 100 = 104, and a least of 5 asks for more than the plain size.
    /// </summary>
    [Theory]
    [InlineData(3f, 0, 12, 12)]
    [InlineData(1f, 10, 5, 104)]
    public void Waves_grow_with_time_and_with_victories(float growth, int victories, int least, int most)
    {
        using var battle = new WaveBattle(
            tuning =>
            {
                WavesOfFour(tuning);
                GameData data = tuning.GameData;
                // Waves do not start by themselves here, so the one asked for below is the only
                // one counted.
                tuning.Waves.SpawnEnemies = false;
                data.Set(nameof(data.IncreaseIntervalEnemySpawn), 20f);
                data.Set(nameof(data.CoefficientMinIterationEnemySpawn), growth);
                data.Set(nameof(data.CoefficientMaxIterationEnemySpawn), growth);
                data.Set(nameof(data.EnemiesData), data.EnemiesData with
                {
                    IterationMaxCountAddPerVictory = 10f,
                    SpawnRateDelay = 0f,
                    IterationDelay = 100f,
                });
            },
            victories: victories);
        // Passes the first growth step at 20 s but not a second at 40 s.
        battle.Run(21f);

        battle.Spawner.SpawnIteration();
        // With no delay between enemies even a large wave is out within 2 s, and the next is 100 s
        // away.
        battle.Run(2f);

        Assert.InRange(battle.Enemies.Count, least, most);
    }

    [Theory]
    [InlineData(EnemiesSpawner.SpawnMode.Left, 1)]
    [InlineData(EnemiesSpawner.SpawnMode.Right, -1)]
    public void An_enemy_from_a_border_enters_inward_and_upward(EnemiesSpawner.SpawnMode side, int inward)
    {
        using var battle = new WaveBattle();

        // The position is left at its default because the side decides where the enemy enters.
        SceneObject enemy = battle.Spawner.SpawnEnemy(default, side, isSimpleEnemy: true, EnemyType.None)!;

        Assert.Equal(inward > 0 ? ArenaLayout.Inside.Min.X : ArenaLayout.Inside.Max.X, enemy.Transform.Position.X, 0.01f);
        Assert.Equal((inward, 1), (Math.Sign(enemy.Get<RigidBody>().Velocity.X), Math.Sign(enemy.Get<RigidBody>().Velocity.Y)));
    }

    [Fact]
    public void The_end_of_the_clock_clears_the_arena_for_good()
    {
        using var battle = new WaveBattle(tuning => WavesOfFour(tuning));
        battle.Spawn(EnemyType.Multiple);
        battle.Run(0.9f);
        // The first hit comes one interval later, so at this point the blast is still pending and
        // has done no damage.
        battle.Spawner.ExplodeEnemies([battle.Player.SceneObject.Get<Collider>()], damage: 50f, interval: 0.2f);

        EventBus.singleton.Send(new CountdownTimerEarlierFinished());
        EventBus.singleton.Send(new CountdownTimerBeforeFinished());
        // Long enough for the blast to land and another wave to come, had the two events not
        // stopped both.
        battle.Run(2f);

        Assert.Empty(battle.Enemies);
        Assert.Equal(0f, battle.PlayerDamage);
    }

    /// <summary>
    /// With 0.5 s between hits, turns fall at 0.5, 1.0 and 1.5 s, and the looks at 0.4, 0.6, 1.4
    /// and 1.6 s. A missing victim keeps its turn: the third is hit at 1.5 s, not moved up to 1.0
    /// s.
    /// </summary>
    [Fact]
    public void A_blast_hits_its_victims_in_turn_and_skips_one_that_is_gone()
    {
        using var battle = new WaveBattle();
        UnitBehaviour[] victims =
            [.. Enumerable.Range(1, 3).Select(i => battle.Hover(EnemyType.None, i * 4f, 3f).Get<UnitBehaviour>())];
        battle.Spawner.ExplodeEnemies(
            [.. victims.Select(victim => victim.SceneObject.Get<Collider>())], damage: 1f, interval: 0.5f);
        // Removed after the blast was ordered, so the spawner holds a collider whose object is
        // gone when its turn comes.
        victims[1].SceneObject.DestroyNow();

        List<string> damage = [];
        foreach (float seconds in new[] { 0.4f, 0.2f, 0.8f, 0.2f })
        {
            battle.Run(seconds);
            // One digit per victim, in order: "101" means that the first and third have lost 1 Hp
            // each.
            damage.Add(string.Concat(victims.Select(victim => victim.MaxHp - victim.Hp)));
        }

        Assert.Equal(["000", "100", "100", "101"], damage);
    }
}
