/*
 * Checks who takes part in a battle and with what strength: the robot and opponents for each mode,
 * every suit and mission enemy, the order and distance of enemy groups, and the effect of suit
 * levels. The tests change the player record or the tuning through Proving.Start, or rebuild the
 * roster in a running game, and then read the units from the roster.
 */
using Arenix.Engine.Graphics;
using Arenix.Game.AI;
using Arenix.Game.Data;
using Arenix.Game.Hud;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Units;

public sealed class RosterTests
{
    /// <summary>
    /// A null head means that no robot enters on our side. The same infected robot stays out of a
    /// mission but enters a friendly match, and in FakePvP an escaped robot also lowers the
    /// opponents from 2 to 1.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Mission, AIRobotState.Normal, "robot_head", 0)]
    [InlineData(BattleMode.Mission, AIRobotState.Infected, null, 0)]
    [InlineData(BattleMode.FriendlyMatch, AIRobotState.Infected, "robot_head_infected", 0)]
    [InlineData(BattleMode.FakePvP, AIRobotState.Normal, "robot_head", 2)]
    [InlineData(BattleMode.FakePvP, AIRobotState.Escaped, null, 1)]
    public void The_mode_and_the_robots_state_decide_who_enters(
        BattleMode mode, AIRobotState state, string? robotHead, int opponents)
    {
        using TestGame game = Proving.Start(mode, record => record.AIRobotState = state);

        // A missing robot makes the whole chain null, which then equals the null expected for it.
        Sprite? head = game.Roster.AIController?.Part<HeadRobotView>().SceneObject.Get<SpriteRenderer>().Sprite;
        Assert.Equal(robotHead, head?.Name.Split('/')[^1]);
        Assert.Equal(opponents, game.Roster.Enemies.Count);
        // Both of these checks pass on an empty list, so the count above is what covers the rows
        // without opponents.
        Assert.All(game.Roster.Enemies, foe => Assert.True(foe.UnitBehaviour is { IsEnemy: true, IsFake: true }));
        Assert.All(game.Roster.Enemies, foe => Assert.NotNull(foe.SceneObject.Find<AIController>()));
    }

    [Fact]
    public void Every_suit_and_every_missions_enemy_can_enter()
    {
        using TestGame game = Proving.Start();
        foreach (ShopSuits suit in Enum.GetValues<ShopSuits>())
        {
            game.Record.PlayerEquipped = game.Record.AIEquipped = suit;
            // Equipping only changes the record; the units wear the new suit after the roster is
            // built again.
            game.Roster.Instantiate();
            game.Host.RunFrames(2);

            // Unit names may contain underscores and differ in case, so both are evened out:
            // "unit_big_one" would end with "BigOne".
            Assert.All([game.Player, game.Robot], unit =>
                Assert.EndsWith($"{suit}", unit.SceneObject.Name.Replace("_", ""), StringComparison.OrdinalIgnoreCase));
            Assert.Equal(
                (UnitType.Player, UnitType.AIRobot), (game.Player.UnitBehaviour.UnitType, game.Robot.UnitBehaviour.UnitType));
        }

        // A group that is due after the clock has run out only asks for kills.
        IEnumerable<PlayerConfig> enemies = game.Tuning.MissionsConfig.MissionDataList
            .SelectMany(mission => mission.MissionEnemiesGroups)
            .Where(group => group.SpawnTime < game.Tuning.GameData.CountdownTime)
            .SelectMany(group => group.EnemiesData).Distinct();
        // Assembling a unit is enough to show that its configuration works; none is spawned into
        // the scene.
        Assert.All(enemies, config => Assert.True(SuitAssembler.AssembleMissionUnit(config).UnitBehaviour.IsEnemy));
    }

    /// <summary>
    /// A wanted distance of 20 must be kept. One of 1000 cannot be met inside the arena, and the
    /// enemies must then still enter at least 45 away.
    /// </summary>
    [Theory]
    [InlineData(20f, 20f)]
    [InlineData(1000f, 45f)]
    public void Groups_follow_each_other_and_enter_away_from_the_player(float wantedDistance, float leastDistance)
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot, tune: tuning =>
        {
            MissionData mission = tuning.MissionsConfig.GetMission(1);
            mission.EnemiesSpawnMinDistanceFromPlayer = wantedDistance;
            mission.MissionEnemiesGroups = [Group(2), Group(3), Group(4)];
        });

        // The sizes differ, so the count tells which group has come and that the order is kept.
        foreach (int size in (int[])[2, 3, 4])
        {
            game.RunUntil(() => game.Roster.Enemies.Count > 0, withinSeconds: 1.1f);
            Assert.Equal(size, game.Roster.Enemies.Count);
            Assert.All(game.Roster.Enemies, enemy =>
                Assert.True(Vector2.Distance(enemy.Position, game.Player.Position) >= leastDistance));

            // The copy made by ToList keeps the loop valid if a kill changes the roster.
            game.Roster.Enemies.Skip(1).ToList().ForEach(enemy => enemy.Kill());
            // This wait is longer than the next group's spawn time of 1, so finding a single enemy
            // afterward proves that the group's clock does not start while one foe still lives.
            game.Host.RunSeconds(1.5f);
            Assert.Single(game.Roster.Enemies).Kill();
        }

        static MissionEnemiesGroup Group(int size) =>
            new() { SpawnTime = 1f, EnemiesData = [.. Enumerable.Repeat(Proving.Grunt(), size)] };
    }

    /// <summary>
    /// Level 3 stands two steps above the first, so hit points grow by 2 × 20 = 40 and damage by 2
    /// × 2.5 = 5.
    /// </summary>
    [Fact]
    public void A_suits_level_adds_hit_points_for_both_sides_and_damage_for_ours()
    {
        using TestGame game = Proving.Start(BattleMode.FakePvP, record => record.PlayerSuitLevel = 3, tuning =>
        {
            (tuning.PlayerSuit.HpIncreaseUpgrade, tuning.PlayerSuit.DamageIncreaseUpgrade) = (20, 2.5f);
            // Every shop suit shares the tuned configuration, so the opponent has the same base
            // values whichever suit he is given.
            tuning.ShopConfig.PlayerShopSuitItems.ForEach(item => item.Config = tuning.PlayerSuit);
        });
        PlayerBehaviour opponent = game.Roster.FakePlayerBehaviour!;

        Assert.Equal((Proving.Hp + 40f, Proving.Damage + 5f), (game.Player.UnitBehaviour.MaxHp, game.Player.Gun.BulletDamage));
        // The opponent gets the same 40 hit points, but his damage stays at the base value.
        Assert.Equal((Proving.Hp + 40f, Proving.Damage), (opponent.UnitBehaviour.MaxHp, opponent.Gun.BulletDamage));
    }
}
