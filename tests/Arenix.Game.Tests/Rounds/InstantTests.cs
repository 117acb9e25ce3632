using Arenix.Engine.Graphics;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Hud;
using Arenix.Game.Rounds;
using Arenix.Game.Units;
using QModules.EventsManager;

namespace Arenix.Game.Tests.Rounds;

/// <summary>
/// A death is ruled as it was when it fell, with every other death of its frame, whatever the rest of the frame builds
/// or updates after it.
/// </summary>
public sealed class InstantTests
{
    public enum Moment
    {
        /// <summary>Our side's last unit falls in the frame in which the clock runs out; in a duel, the robot.</summary>
        ClockRunsOut,

        /// <summary>The opponents are beaten, and ours falls in the frame in which the next round's units are built.</summary>
        PauseEnds,

        /// <summary>As <see cref="PauseEnds"/>, a frame earlier.</summary>
        FrameBeforePauseEnds,

        /// <summary>Our robot is down, and the player falls in the frame in which its reboot builds it anew.</summary>
        RobotRebuilt,
    }

    [Theory]
    [InlineData(BattleMode.FriendlyMatch, Moment.ClockRunsOut, FramePlace.Step, 1, 0, BattleResult.Win)]
    [InlineData(BattleMode.FriendlyMatch, Moment.ClockRunsOut, FramePlace.AfterTheClock, 1, 0, BattleResult.Win)]
    [InlineData(BattleMode.FriendlyMatch, Moment.ClockRunsOut, FramePlace.DelayedCall, 1, 0, BattleResult.Win)]
    [InlineData(BattleMode.Mission, Moment.ClockRunsOut, FramePlace.AfterTheClock, 0, 0, BattleResult.Lose)]
    [InlineData(BattleMode.FakePvP, Moment.PauseEnds, FramePlace.Step, 1, 1, null)]
    [InlineData(BattleMode.FakePvP, Moment.PauseEnds, FramePlace.DelayedCall, 1, 1, null)]
    [InlineData(BattleMode.FakePvP, Moment.FrameBeforePauseEnds, FramePlace.Step, 1, 1, null)]
    [InlineData(BattleMode.FriendlyMatch, Moment.PauseEnds, FramePlace.Step, 1, 1, null)]
    [InlineData(BattleMode.FakePvP, Moment.RobotRebuilt, FramePlace.Step, 0, 1, null)]
    public void A_death_counts_for_its_instant_wherever_in_the_frame_it_falls(
        BattleMode mode, Moment moment, FramePlace place, int player, int opponent, BattleResult? result)
    {
        // One engine runs at a time, so the frames that a pause or a reboot takes are measured before the battle.
        int frames = moment switch
        {
            Moment.PauseEnds => FramesUntilReplaced(mode, Opponents, battle => battle.Player),
            Moment.FrameBeforePauseEnds => FramesUntilReplaced(mode, Opponents, battle => battle.Player) - 1,
            Moment.RobotRebuilt => FramesUntilReplaced(mode, battle => [battle.Robot], battle => battle.Robot),
            _ => 0,
        };
        using var battle = new StagedBattle(mode);
        FrameProbe probe = battle.Probe();
        int rounds = 0;
        void CountRound(GameRoundEvent round) => rounds++;
        EventBus.singleton.AddListener<GameRoundEvent>(CountRound);

        switch (moment)
        {
            case Moment.ClockRunsOut:
                PlayerBehaviour victim = mode == BattleMode.Mission ? battle.Player : battle.Robot;
                InTheClocksLastFrame(battle, probe, place, () => StagedBattle.Strike(victim));
                break;
            case Moment.PauseEnds or Moment.FrameBeforePauseEnds:
                PlayerBehaviour before = battle.Player;
                InFrame(battle, probe, place, frames, Opponents(battle), () => [battle.Player, battle.Robot]);
                Assert.Equal(moment == Moment.PauseEnds, battle.Player != before);
                break;
            case Moment.RobotRebuilt:
                PlayerBehaviour robot = battle.Robot;
                InFrame(battle, probe, place, frames, [robot], () => [battle.Player]);
                Assert.NotEqual(robot, battle.Robot);
                break;
        }

        battle.Settle();
        battle.Host.RunSeconds(3f);
        EventBus.singleton.RemoveListener<GameRoundEvent>(CountRound);
        Assert.Equal(((player, opponent), result), (battle.Score, battle.Result));
        Assert.Equal(result is null ? 1 : 0, rounds);
    }

    [Theory]
    [InlineData(FramePlace.Step)]
    [InlineData(FramePlace.AfterTheClock)]
    [InlineData(FramePlace.DelayedCall)]
    public void A_kill_in_the_clocks_last_frame_pays_and_counts_wherever_it_falls(FramePlace place)
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        FrameProbe probe = battle.Probe();

        // The clock downs every enemy 2 seconds before its end, and the mission's last one comes after.
        battle.Game.RunUntil(() => battle.Texts.Contains("00:01"));
        PlayerBehaviour enemy = battle.NextEnemy();
        (int bounty, int points) = (battle.Record.DefeatedRobotsReward, battle.Record.IntelligencePointsRewards);
        int shown = battle.Game.Get<DiedEnemiesCounter>().Shown;

        InTheClocksLastFrame(battle, probe, place, () => StagedBattle.Strike((enemy, battle.Player)));
        battle.Settle();

        PlayerData record = battle.Record;
        Assert.Equal((BattleResult.Win, 1), (battle.Result, record.EnemiesDiedByPlayer));
        Assert.True(record.DefeatedRobotsReward > bounty, "the kill pays its bounty");
        Assert.True(record.IntelligencePointsRewards > points + record.AIBrainData.AnalyzePoints, "the kill pays its points");
        Assert.Equal(shown + 1, battle.Game.Get<DiedEnemiesCounter>().Shown);
    }

    [Fact]
    public void The_camera_stays_with_the_new_rounds_player_after_a_fall_in_the_frame_that_builds_it()
    {
        int pause = FramesUntilReplaced(BattleMode.FakePvP, Opponents, battle => battle.Player);
        using var battle = new StagedBattle(BattleMode.FakePvP);
        FrameProbe probe = battle.Probe();
        PlayerBehaviour before = battle.Player;

        InFrame(battle, probe, FramePlace.Step, pause, Opponents(battle), () => [battle.Player]);
        Assert.NotEqual(before, battle.Player);
        StagedBattle.Pin(battle.Player, new Vector2(-10f, -3f));
        StagedBattle.Pin(battle.Robot, new Vector2(10f, -3f));
        battle.Host.RunSeconds(2f);

        Assert.InRange(Vector2.Distance(Camera.Main!.Transform.Position, battle.Player.Transform.Position), 0f, 6f);
    }

    /// <summary>Deals a blow at a place of the frame in which the clock runs out.</summary>
    private static void InTheClocksLastFrame(StagedBattle battle, FrameProbe probe, FramePlace place, Action blow)
    {
        battle.Host.FrameSeconds = 0.25f;
        battle.Game.RunUntil(() => battle.Texts.Contains("00:00"));
        battle.Host.RunFrames(3);
        Assert.False(battle.Clock.IsFinished, "the clock has less than a frame left");

        probe.InNextFrame(place, blow);
        battle.Host.RunFrame();

        Assert.True(battle.Clock.IsFinished, "the clock ran out in the frame of the blow");
        Assert.Equal(battle.Host.Runtime.Time.FrameCount, probe.LandedInFrame);
    }

    /// <summary>Strikes some units, and then others at a place of the given frame after, counting from 1.</summary>
    private static void InFrame(
        StagedBattle battle, FrameProbe probe, FramePlace place, int frame, PlayerBehaviour?[] first, Func<PlayerBehaviour?[]> then)
    {
        StagedBattle.Strike(first);
        battle.Host.RunFrames(frame - 1);
        probe.InNextFrame(place, () => StagedBattle.Strike(then()));
        battle.Host.RunFrame();
        Assert.Equal(battle.Host.Runtime.Time.FrameCount, probe.LandedInFrame);
    }

    /// <summary>Measures, in a battle of its own, in which frame after the blow a unit is replaced.</summary>
    private static int FramesUntilReplaced(
        BattleMode mode, Func<StagedBattle, PlayerBehaviour?[]> struck, Func<StagedBattle, PlayerBehaviour> replaced)
    {
        using var trial = new StagedBattle(mode);
        trial.Probe();
        PlayerBehaviour before = replaced(trial);
        StagedBattle.Strike(struck(trial));
        return trial.FramesUntil(() => replaced(trial) != before);
    }

    private static PlayerBehaviour?[] Opponents(StagedBattle battle) => battle.Record.BattleMode == BattleMode.FakePvP
        ? [battle.Units.FakePlayerBehaviour, battle.Units.FakeAIController]
        : [battle.Robot];
}
