/*
 * Plays matches on a StagedBattle and checks how deaths turn into points, rounds and results, in
 * duels against the player's own robot and in matches against a fake player and its robot. A test
 * deals deaths through Kill or KillAtOnce, which also run the two frames that the referee and the
 * HUD need, and then reads the score, the result and the texts. Deaths in one KillAtOnce call
 * share an instant; separate Kill calls do not. A new round replaces the units, so they are read
 * from the battle again after RunUntilNextRound. Two points win unless a test tunes the limit.
 */
using Arenix.Engine.Graphics;
using Arenix.Engine.Storage;
using Arenix.Game.Chat;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Hud;
using Arenix.Game.Meta;
using Arenix.Game.Rounds;
using Arenix.Game.Tests.Chat;
using Arenix.Game.Units;
using Arenix.Testing;
using QModules.EventsManager;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Rounds;

public sealed class MatchRulesTests
{
    /// <summary>
    /// The 7 points and the text put into the record beforehand show that a duel starts again from
    /// 0:0, and that the old total moves to the last one before the new total is written.
    /// </summary>
    [Fact]
    public void A_duel_is_played_in_rounds_to_the_limit_and_keeps_its_score_for_the_chat()
    {
        using var battle = new StagedBattle(BattleMode.FriendlyMatch, record =>
            (record.PlayerWinScore, record.CurrentFriendlyTotalScore) = (7, "earlier"));
        Assert.Contains("Round 1", battle.Texts);

        battle.Kill(battle.Player);
        battle.RunUntilNextRound();
        Assert.True(battle.Player.IsAlive());
        Assert.Contains("Round 2", battle.Texts);
        Assert.Contains("Score: 0 (you) : 1 (AI)", battle.Texts);

        // Takes the score from 0:1 to 1:1 and then to 2:1, which decides the duel.
        battle.PlayOutDuel(playerWins: true);
        // Comes after the result, so it must not add a point for the robot.
        battle.Kill(battle.Player);

        Assert.Equal(((2, 1), BattleResult.Win), (battle.Score, battle.Result));
        Assert.Equal("earlier", battle.Record.LastFriendlyTotalScore);
        Assert.Equal("Player Total Score (2) : AI Robot Total Score (1)", battle.Record.CurrentFriendlyTotalScore);
        battle.Game.RunUntilIn(SceneName.MetaGame);
    }

    [Theory]
    [InlineData(AIRobotState.Infected, true, AIRobotState.Normal)]
    [InlineData(AIRobotState.Escaped, true, AIRobotState.Normal)]
    [InlineData(AIRobotState.Infected, false, AIRobotState.Escaped)]
    public void A_duel_with_a_sick_robot_waits_on_one_popup(AIRobotState before, bool playerWins, AIRobotState after)
    {
        using var battle = new StagedBattle(BattleMode.FriendlyMatch, record => record.AIRobotState = before);

        battle.PlayOutDuel(playerWins);
        // The winning side falls after the deciding point. Were this ruled on again, the outcome
        // could change or a second popup come, which Assert.Single would catch.
        battle.Kill(playerWins ? battle.Player : battle.Robot);
        // A whole clock's length goes by, so running out of time must not end the battle behind
        // the open popup either.
        battle.Host.RunSeconds(StagedBattle.ClockSeconds);
        Assert.Null(battle.Result);
        ARobotStatePopup popup = Assert.Single(battle.Game.Scenes.FindAll<ARobotStatePopup>());
        // The robot's new state is stored while the popup is still open; only the result waits for
        // the button.
        Assert.Equal(after, RecordJson.Read<PlayerData>(battle.Game.StoredRecord)?.AIRobotState);
        popup.OkButtonAction();

        Assert.Equal((playerWins ? BattleResult.Win : BattleResult.Lose, after), (battle.Result, battle.Record.AIRobotState));
        battle.Game.RunUntilIn(SceneName.MetaGame);
    }

    [Fact]
    public void A_side_scores_when_both_opponents_are_down_and_the_camera_stays_with_the_survivor()
    {
        using var battle = new StagedBattle(BattleMode.FakePvP);
        // Held at a known point, so that the distance to the camera does not depend on where the
        // robot would walk.
        StagedBattle.Pin(battle.Robot, new Vector2(10f, -3f));

        battle.Kill(battle.Player);
        battle.Kill(battle.Units.FakeAIController);
        battle.Host.RunSeconds(2f);
        // Each side still has one unit standing, so neither has earned a point.
        Assert.Equal((0, 0), battle.Score);
        Assert.InRange(Vector2.Distance(Camera.Main!.Transform.Position, battle.Robot.Transform.Position), 0f, 6f);

        battle.Kill(battle.Robot);
        Assert.Contains("Score: 0 (you) : 1 (opponent)", battle.Texts);
    }

    [Fact]
    public void Two_deaths_in_one_instant_score_one_point()
    {
        using var battle = new StagedBattle(BattleMode.FakePvP);
        UnitBehaviour[] opponents = [.. battle.Units.Enemies.Select(enemy => enemy.UnitBehaviour)];

        // Both are down before the referee hears of either.
        Array.ForEach(opponents, unit => unit.IsDied = true);
        // The first event already finds the whole side down, and so does the second. A point for
        // each such event would make it 2:0.
        Array.ForEach(opponents, unit => EventBus.singleton.Send(new UnitDied { UnitBehaviour = unit }));
        battle.Settle();

        Assert.Equal((1, 0), battle.Score);
    }

    [Theory]
    [InlineData(BattleMode.FriendlyMatch)]
    [InlineData(BattleMode.FakePvP)]
    public void Both_sides_down_in_one_instant_score_a_point_each_and_start_one_round(BattleMode mode)
    {
        using var battle = new StagedBattle(mode);
        int rounds = 0;
        void CountRound(GameRoundEvent round) => rounds++;
        // Listens only once the battle is running, so the one event expected below is the start of
        // round 2.
        EventBus.singleton.AddListener<GameRoundEvent>(CountRound);

        // A duel has no fake units; those entries are null and are skipped.
        battle.KillAtOnce(battle.Player, battle.Robot, battle.Units.FakePlayerBehaviour, battle.Units.FakeAIController);
        battle.RunUntilNextRound();
        Assert.Contains("Round 2", battle.Texts);
        // Leaves time for a surplus round to start, which would raise the count to 2.
        battle.Host.RunSeconds(3f);

        EventBus.singleton.RemoveListener<GameRoundEvent>(CountRound);
        Assert.Equal(((1, 1), 1), (battle.Score, rounds));
        Assert.True(battle.Player.IsAlive() && battle.Robot.IsAlive());
    }

    [Theory]
    [InlineData(BattleMode.FriendlyMatch, true)]
    [InlineData(BattleMode.FriendlyMatch, false)]
    [InlineData(BattleMode.FakePvP, true)]
    [InlineData(BattleMode.FakePvP, false)]
    public void A_tie_at_match_point_is_played_off_whichever_side_falls_first(BattleMode mode, bool ownSideFirst)
    {
        // Replaces the staged limit of 2, as the tuning runs after the defaults are set.
        using var battle = new StagedBattle(mode, tuneUnits: config => config.MaxWinLimit = 1);

        for (int tie = 1; tie <= 2; tie++)
        {
            // Read anew in each pass, because the round before has replaced the units.
            PlayerBehaviour?[] own = [battle.Player, battle.Robot];
            PlayerBehaviour?[] opponents = Opponents(battle);
            // In a duel the robot is in both lists. Strike checks that a unit is alive just before
            // its turn, so the second entry deals nothing.
            battle.KillAtOnce(ownSideFirst ? [.. own, .. opponents] : [.. opponents.Reverse(), .. own.Reverse()]);
            // The score is 1:1 and then 2:2. Both sides have reached the limit of 1, yet without a
            // lead there is no result.
            Assert.Equal(((tie, tie), (BattleResult?)null), (battle.Score, battle.Result));
            battle.RunUntilNextRound();
            Assert.Contains($"Round {tie + 1}", battle.Texts);
        }

        // Only the opponents fall now, so 2:2 becomes 3:2 and the lead decides the match.
        battle.KillAtOnce(Opponents(battle));
        Assert.Equal(((3, 2), BattleResult.Win), (battle.Score, battle.Result));
        battle.Game.RunUntilIn(SceneName.MetaGame);
    }

    [Fact]
    public void A_match_won_in_a_deciding_round_is_still_won_after_a_restart()
    {
        // Declared before the battle, so it is disposed after it and outlives the game that uses
        // its settings.
        using var service = new FakeChatService(LoopbackReply.Silence);
        using var battle = new StagedBattle(
            BattleMode.FakePvP,
            record => record.AIBrainData.TalkingPoints = 1,
            tuneUnits: config => config.MaxWinLimit = 1,
            settings: service.Settings);
        // Makes it 1:1 at a limit of 1, so the next round is the deciding one.
        battle.KillAtOnce([battle.Player, battle.Robot, .. Opponents(battle)]);
        battle.RunUntilNextRound();
        battle.KillAtOnce(Opponents(battle));
        Assert.Equal(((2, 1), BattleResult.Win), (battle.Score, battle.Result));

        // Left in the pause after the result: the next start goes on from the record, which must hold the win.
        battle.Game.Restart();

        // Taken from the restarted game, since battle.Record still holds the object that was read
        // when the battle was set up.
        PlayerData record = battle.Game.Record;
        Assert.Equal((2, 1), (record.PlayerWinScore, record.OpponentWinScore));
        Assert.True(battle.Host.WaitForBackground(() => battle.Game.Has<ChatGPTPopup>() || battle.Game.Has<DuelChatGPTPopup>()));
    }

    [Fact]
    public void A_matchs_reward_tells_how_its_points_came_about_from_its_kills_alone()
    {
        // The fake player by the player pays 1 and its robot, with no killer, nothing; in the next round the robot downs
        // both, for 2 each. A match pays nothing for the robot's analysis.
        using var battle = new StagedBattle(BattleMode.FakePvP, record => record.AIBrainData.AnalyzePoints = 3);
        battle.KillAtOnce((battle.Units.FakePlayerBehaviour, battle.Player), (battle.Units.FakeAIController, null));
        battle.RunUntilNextRound();
        battle.KillAtOnce((battle.Units.FakePlayerBehaviour, battle.Robot), (battle.Units.FakeAIController, battle.Robot));
        // The counter shows all four deaths, the one without a killer included.
        Assert.Equal(((2, 0), 4), (battle.Score, battle.Game.Get<DiedEnemiesCounter>().Shown));

        battle.Game.RunUntil(battle.Game.Has<FakePvPRewardsPopup>);
        battle.Host.RunSeconds(1f);

        Assert.Contains("Kills by you 1 x1, by the robot 2 x2,\nby weapons and blasts 1 x0", battle.Texts);
        // 1 x1 and 2 x2 and 1 x0 make 5; with the 3 analysis points it would be 8.
        Assert.Equal(5, battle.Game.Get<FakePvPRewardsPopup>().GetIntelligencePointsReward());
    }

    [Fact]
    public void Absent_robots_count_as_down_and_bring_no_popup()
    {
        using var battle = new StagedBattle(BattleMode.FakePvP, record => record.AIRobotState = AIRobotState.Infected);

        // With its robot absent, the fake player is the whole side, so this one death makes it
        // 1:0.
        battle.Kill(battle.Units.FakePlayerBehaviour);
        battle.RunUntilNextRound();
        // Works outside a duel too, because with playerWins false it strikes only the player: 1:1,
        // then 1:2.
        battle.PlayOutDuel(playerWins: false);

        // The result is there at once, though in a duel an infected robot would hold it back
        // behind a popup.
        Assert.Equal(((1, 2), BattleResult.Lose), (battle.Score, battle.Result));
        Assert.Equal(AIRobotState.Infected, battle.Record.AIRobotState);
    }

    /// <summary>
    /// Gives the units whose fall scores for the player. Entries can be null when a robot is
    /// absent, which Strike allows. Outside a fake match it gives the robot, which is an opponent
    /// only in a duel.
    /// </summary>
    private static PlayerBehaviour?[] Opponents(StagedBattle battle) => battle.Record.BattleMode == BattleMode.FakePvP
        ? [battle.Units.FakePlayerBehaviour, battle.Units.FakeAIController]
        : [battle.Robot];
}
