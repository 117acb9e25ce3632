using Arenix.Content.Templates.Battle;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Engine.Timing;
using Arenix.Game.AI;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.LevelUp;
using Arenix.Game.Shooting;
using Arenix.Game.Tests.LevelUp;
using Arenix.Game.Units;
using Arenix.Game.Weapons;

namespace Arenix.Game.Tests.Units;

public sealed class AITests
{
    private const float Beside = 5.5f;

    [Fact]
    public void A_unit_that_flies_gets_from_every_platform_and_the_floor_to_every_other()
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot);
        game.Host.FrameSeconds = FrameClock.Step;
        game.Player.Part<AimingBehaviour>().Enabled = false;
        List<Vector2> spots = [.. StandingSpots(game), Proving.OnFloor(-40f), Proving.OnFloor(40f)];

        foreach (Vector2 goal in spots)
        {
            game.Player.MoveTo(goal);
            List<PlayerBehaviour> hunters = spots.ConvertAll(start => game.AddGrunt(start));
            hunters.ForEach(hunter => hunter.Part<AimingBehaviour>().Enabled = false);

            game.Host.RunUntil(
                () => hunters.RemoveAll(hunter => LeavesAt(goal, hunter)) > 0 && hunters.Count == 0, withinSeconds: 40f);

            Assert.True(hunters.Count == 0, $"On the way to {goal}, one is stuck at {hunters.FirstOrDefault()?.Position}.");
        }

        static bool LeavesAt(Vector2 goal, PlayerBehaviour hunter)
        {
            bool hasArrived = Vector2.Distance(hunter.Position, goal) < Beside && hunter.Position.Y > goal.Y - 1f;
            hunter.SceneObject.SetActive(!hasArrived);
            return hasArrived;
        }
    }

    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(1, 0, 0, "walks")]
    [InlineData(0, 1, 0, "fires throws")]
    [InlineData(1, 0, 1, "walks flies")]
    public void The_robot_does_only_what_it_has_learned(int walking, int shooting, int flying, string expected)
    {
        using TestGame game = Duel(
            brain => (brain.WalkingPoints, brain.ShootingPoints, brain.FlyingPoints, brain.AimPoints) =
                (walking, shooting, flying, 100),
            suit => (suit.GrenadeRandomMinDelayForAI, suit.GrenadeRandomMaxDelayForAI) = (2f, 2f));
        Vector2 spot = StandingSpots(game).MinBy(spot => MathF.Abs(spot.X) + spot.Y);
        game.Player.MoveTo(spot + new Vector2(5.5f, 0f));
        Vector2 start = Proving.OnFloor(17f);
        game.Robot.MoveTo(start);
        (bool walks, bool flies, bool fires, bool throws) = (false, false, false, false);

        for (int frame = 0; frame < 720; frame++)
        {
            game.Host.RunFrame();
            walks |= MathF.Abs(game.Robot.Position.X - start.X) > 0.5f;
            flies |= game.Robot.Position.Y > start.Y + 0.3f;
            fires |= game.Has<BulletBehaviour>();
            throws |= game.Has<GrenadeBehaviour>();
        }

        (bool Happened, string Deed)[] deeds = [(walks, "walks"), (flies, "flies"), (fires, "fires"), (throws, "throws")];
        Assert.Equal(expected, string.Join(' ', deeds.Where(deed => deed.Happened).Select(deed => deed.Deed)));
    }

    [Theory]
    [InlineData(0, 479, 100, 70f, 90f)]
    [InlineData(80, 479, 100, 14f, 18f)]
    [InlineData(50, 29, 10, 10f, 45f)]
    public void Aim_points_narrow_the_error_and_react_points_quicken_the_decisions(
        int aim, int react, int decisions, float least, float most)
    {
        using TestGame game = Duel(brain => (brain.AimPoints, brain.ReactPoints) = (aim, react));
        game.Robot.MoveTo(Proving.OnFloor(-20f));
        game.StandPlayer(x: 20f).Part<AimingBehaviour>().Enabled = false;
        game.Host.RunSeconds(2.5f);
        HashSet<float> aims = [];

        for (int frame = 0; frame < 1200; frame++)
        {
            game.Host.RunFrame();
            aims.Add(game.Robot.Part<AIController>().AIRobotAimDirection.Angle());
        }

        Assert.InRange(aims.Count, decisions * 0.9f, (decisions * 1.1f) + 1f);
        Assert.InRange(aims.Max(MathF.Abs), least, most + 1f);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void Pathfinding_points_make_the_robot_follow_a_target_that_moves_off_sooner(int points, bool follows)
    {
        using TestGame game = Duel(
            brain => (brain.WalkingPoints, brain.FlyingPoints, brain.PathfindingPoints) = (1, 1, points),
            suit => suit.PathfindingMaxTime = 6f);
        game.Player.MoveTo(Proving.OnFloor(-2f));
        game.Roster.RecoveryAIRobot(Proving.OnFloor(-2f), isFake: false);
        game.Host.RunSeconds(0.5f);

        game.Player.MoveTo(Proving.OnFloor(38f));
        game.Host.RunSeconds(4f);

        Assert.Equal(follows, game.Robot.Position.X > 15f);
    }

    [Fact]
    public void The_robot_goes_for_the_nearest_enemy_until_another_attacks_it()
    {
        using TestGame game = Proving.Start(prepare: record => record.AIBrainData.ReactPoints = 480);
        game.Robot.MoveTo(Proving.OnFloor(0f));
        (PlayerBehaviour near, PlayerBehaviour far) =
            (game.AddTarget(Proving.OnFloor(-10f)), game.AddTarget(Proving.OnFloor(30f)));
        Transform? TargetSoon()
        {
            game.Host.RunSeconds(0.7f);
            return game.Robot.Part<AIController>().GetTarget();
        }

        Assert.Same(near.ShootingTarget, TargetSoon());
        game.Robot.Hurt(1f, by: far);
        Assert.Same(far.ShootingTarget, TargetSoon());
        far.Kill();
        Assert.Same(near.ShootingTarget, TargetSoon());
    }

    [Theory]
    [InlineData(10f, true)]
    [InlineData(25f, false)]
    public void A_collecting_unit_fetches_a_pickup_nearby_and_then_goes_back_to_its_patrol(float pickupX, bool fetches)
    {
        using TestGame game = Proving.Start(
            prepare: Proving.WithoutRobot,
            tune: tuning =>
            {
                tuning.GameData.Set(("_bonusAttractionDistance", 2));
                (Proving.Grunt().React, Proving.Grunt().Pathfinding, Proving.Grunt().PathfindingMaxTime) = (480, 100, 5f);
            });
        game.Player.MoveTo(Proving.OnFloor(-40f));
        game.Take<BonusBehaviour>(BattleIds.BonusPool, Proving.OnFloor(pickupX));
        PlayerBehaviour collector = game.AddGrunt(Proving.OnFloor(0f));
        AIController ai = collector.Part<AIController>();
        game.Host.RunFrame();

        ai.SetTarget(null);
        ai.SetState(new CollectBonusState());
        game.RunUntil(() => ai.GetTarget() == game.Player.ShootingTarget, withinSeconds: 5f);

        Assert.Equal(fetches, collector.Position.X > 5f);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, -1f)]
    public void The_feeling_search_goes_straight_or_sidesteps_an_obstacle_to_the_right(bool isBlocked, float sidestep)
    {
        using TestGame game = Proving.Start();
        var start = new Vector2(0f, 500f);
        Vector2 end = start + new Vector2(6f, 0f);
        var obstacle = new SceneObject("Obstacle") { Layer = BattleLayers.Layer(LayerNames.Obstacle) };
        obstacle.Transform.Position = start + new Vector2(3f, isBlocked ? 0f : 5f);
        obstacle.Add(new BoxCollider(new Vector2(0.5f)));
        game.Scenes.Spawn(obstacle);

        List<Vector2> path = Pathfinding.FindPath(start, end);

        Assert.Equal(sidestep, path.Min(point => point.Y - start.Y), tolerance: 0.01f);
        Assert.InRange(path.Min(point => Vector2.Distance(point, end)), 0f, 0.25f);
    }

    /// <summary>For every platform, the place nearest its middle where a unit can stand clear of cover.</summary>
    internal static List<Vector2> StandingSpots(TestGame game)
    {
        List<Vector2> spots =
        [
            .. from platform in game.Scenes.FindAll<BoxCollider>()
               where platform.SceneObject.Name == "Platform"
               let middle = new Vector2(platform.Bounds.Center.X, platform.Bounds.Max.Y + Proving.OriginHeight)
               select new[] { 0f, 3f, -3f }.Select(x => middle + new Vector2(x, 0f)).First(IsClear),
        ];
        Assert.NotEmpty(spots);
        return spots;

        bool IsClear(Vector2 point) =>
            game.Host.Runtime.Physics.OverlapCircle(point, 1f, BattleLayers.TerrainMask, new Collider[1]) == 0;
    }

    private static TestGame Duel(Action<AIBrainData> teach, Action<PlayerConfig>? tuneRobot = null)
    {
        TestGame game = Proving.Start(
            BattleMode.FriendlyMatch, record => teach(record.AIBrainData), tuning => tuneRobot?.Invoke(tuning.RobotSuit));
        game.Player.Part<AimingBehaviour>().Enabled = false;
        return game;
    }
}
