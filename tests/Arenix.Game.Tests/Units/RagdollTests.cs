/*
 * Tests the jointed bodies in the running physics: how they fall, whether they hold together, how
 * a downed robot gets up and how a limb chain reaches for a target. Expected places are worked out
 * from the arena's bounds or from simple geometry. For the endurance test, PinsOf records where
 * each limb hangs on its parent while the bodies are fresh, and RunChecking measures the drift
 * from there after every frame.
 */
using Arenix.Content.Templates.Battle.Arena;
using Arenix.Engine.Mathematics;
using Arenix.Engine.Physics;
using Arenix.Engine.Scenes;
using Arenix.Game.AI;
using Arenix.Game.Arena;
using Arenix.Game.Floppets;
using Arenix.Game.Units;

namespace Arenix.Game.Tests.Units;

public sealed class RagdollTests
{
    private const float WidestJointGap = 0.35f;

    [Theory]
    [InlineData(1f)]
    [InlineData(-1f)]
    public void A_kill_throws_the_body_along_the_shot_and_lays_it_down(float side)
    {
        using TestGame game = Proving.Start();
        // The player faces against the direction of the shot, so a hit along +1 throws him
        // backward.
        PlayerBehaviour player = game.StandPlayer(aimSide: -side);

        player.Kill(direction: new Vector2(side, 0f));
        game.Host.RunSeconds(2.5f);

        // Multiplying by side folds both cases into one range: a body at -3 after a shot along -1
        // counts as 3 units thrown. The player started at 0, so the position is the distance.
        Assert.InRange(player.Part<Floppet>().centerOfMass!.Transform.Position.X * side, 1.5f, 15f);
        // The limit of 1.6 lies below the 2.4 at which a standing unit has its origin, so a body
        // that stayed upright would fail.
        Assert.All(player.Limbs, limb => Assert.InRange(limb.Transform.Position.Y - ArenaLayout.Inside.Min.Y, 0f, 1.6f));
    }

    [Fact]
    public void Bodies_that_run_into_everything_and_die_anywhere_hold_together_inside_the_arena()
    {
        using TestGame game = Proving.Start(prepare: Proving.WithoutRobot);
        Rect withinReachOfAnArm = ArenaLayout.Inside.Expanded(1f);
        // The fixed seed makes a failing run repeatable.
        var random = new Engine.Platform.SeededRandom(7);
        // The list is taken once, and Pick may choose a point again, so several bodies can start
        // in the same spot and push each other apart.
        List<SpawnPoint> free = game.Get<SpawnMap>().SpawnMapList!.FindAll(point => !point.IsBusy);
        for (int round = 0; round < 5; round++)
        {
            PlayerBehaviour[] units = [.. Enumerable.Range(0, 12).Select(_ => game.AddTarget(random.Pick(free).Position))];
            // PinsOf is lazy; gathering the pins into an array here fixes the places before any
            // frame has strained the joints.
            Pin[] pins = [.. units.SelectMany(PinsOf)];
            foreach (AIController ai in units.Select(unit => unit.Part<AIController>()))
            {
                // The AI itself is disabled by AddTarget, so nothing overwrites this direction and
                // the unit keeps pushing against whatever it meets.
                ai.AIRobotDirection = ai.AIRobotAimDirection = Vector2.FromAngle(random.Range(0f, 360f));
            }

            RunChecking(pins, seconds: 2.5f);
            Array.ForEach(units, unit => unit.Kill(direction: Vector2.FromAngle(random.Range(0f, 360f))));
            RunChecking(pins, seconds: 3f);
        }

        void RunChecking(Pin[] pins, float seconds)
        {
            // Checking after each frame catches a joint that tears for a moment and snaps back,
            // which a check at the end would miss.
            for (float time = 0f; time < seconds; time += game.Host.FrameSeconds)
            {
                game.Host.RunFrame();
                Assert.InRange(pins.Max(pin => pin.Gap), 0f, WidestJointGap);
                Assert.DoesNotContain(pins, pin => !withinReachOfAnArm.Contains(pin.Limb.Position));
            }
        }
    }

    [Fact]
    public void A_downed_robot_gets_up_where_it_lies_and_clear_of_the_ground()
    {
        using TestGame game = Proving.Start(
            prepare: record => record.AIBrainData.RebootingTime = 2f,
            tune: tuning => (tuning.RobotSuit.RebootTime, tuning.RobotSuit.DestroyTimer) = (5f, 4f));

        foreach (Vector2 spot in AITests.StandingSpots(game))
        {
            PlayerBehaviour downed = game.Robot;
            downed.MoveTo(spot);
            game.Host.RunSeconds(0.2f);
            downed.Kill();
            // The two waits close in on the moment of rising: still the same unit after 2.9
            // seconds, replaced by 3.05. That fits a reboot time of 5 less the 2 of the brain
            // data.
            game.Host.RunSeconds(2.9f);
            Assert.Same(downed, game.Robot);
            // Read now, because the downed unit no longer exists once its replacement stands.
            Vector2 body = downed.Part<Floppet>().centerOfMass!.Transform.Position;

            game.Host.RunSeconds(0.15f);

            Assert.True(game.Robot.IsAlive() && !downed.Exists());
            Assert.Equal(body.X, game.Robot.Position.X, tolerance: 0.8f);
            Assert.Equal(spot.Y, game.Robot.Position.Y, tolerance: 0.15f);
        }
    }

    /// <summary>
    /// The chain hangs from the origin with two links of length 1. A target at (1, -1) is about
    /// 1.41 away and is reached; one at (0, 9) is too far, so the tip ends at full stretch, (0, 2).
    /// </summary>
    [Theory]
    [InlineData(1f, -1f, 1f, -1f)]
    [InlineData(0f, 9f, 0f, 2f)]
    public void A_chain_of_limbs_bends_to_a_target_or_stretches_toward_it(float x, float y, float tipX, float tipY)
    {
        using TestGame game = Proving.Start();
        var chain = new SceneObject("Chain");
        RigidBody? tip = null;
        for (int i = 0; i < 3; i++)
        {
            SceneObject limb = chain.AddChild("Limb", new Vector2(0f, -i));
            // The joint takes the previous limb's body, so it must be built before tip moves on to
            // this one. The top limb gets null.
            limb.Add(new HingeJoint { ConnectedBody = tip });
            // Without gravity, the final pose comes from the pull toward the target and not from
            // the chain's weight.
            tip = limb.Add(new RigidBody { GravityScale = 0f });
            limb.Add(new CircleCollider(0.4f));
            limb.Add(new RagdollLimb());
        }

        SceneObject target = chain.AddChild("Target", new Vector2(x, y));
        chain.Add(new RagdollLimbIK
        {
            firstLimb = tip!.SceneObject,
            ikTarget = target,
            chainLength = 5,
            isActive = true,
            ikMuscleForce = 1000f,
        });
        game.Scenes.Spawn(chain);
        game.Host.RunSeconds(1f);

        // The requested length of 5 is cut to the two limbs that exist above the tip.
        Assert.Equal(2, chain.Get<RagdollLimbIK>().chainLength);
        Assert.Equal(0f, Vector2.Distance(tip.Position, new Vector2(tipX, tipY)), tolerance: 0.05f);
    }

    /// <summary>
    /// The central limb is left out, as it has no parent limb to hang from.
    /// </summary>
    private static IEnumerable<Pin> PinsOf(PlayerBehaviour unit) =>
        from limb in unit.SceneObject.FindAllInChildren<RagdollLimb>()
        where !limb.isCenterOfRagdoll
        let parent = RagdollLimbIK.getNextLimb(limb.SceneObject)!.Transform
        select new Pin(limb.Transform, parent, parent.ToLocal(limb.Transform.Position));

    /// <summary>A limb, and the place on its parent that it was built to hang from.</summary>
    private sealed record Pin(Transform Limb, Transform Parent, Vector2 Place)
    {
        /// <summary>
        /// The stored place moves and turns with the parent, so an intact joint gives 0 in any
        /// pose. With a place of (0, -1) on an unturned parent at (5, 3), a limb at (5, 1.8) has a
        /// gap of 0.2.
        /// </summary>
        public float Gap => Vector2.Distance(Limb.Position, Parent.ToWorld(Place));
    }
}
