/*
 * Plays missions on a StagedBattle and checks what ends them, who is credited with each kill and
 * what is paid. Staging gives every mission three enemies, a group of two and then one more, so
 * the third NextEnemy call waits for the second group and its death wins. A test prepares the
 * record or the tuning, deals the deaths in order and reads the battle's record, result and texts.
 * Where the reward matters, it runs on to the rewards popup.
 */
using Arenix.Game.Data;
using Arenix.Game.Hud;
using Arenix.Game.Meta;
using Arenix.Game.Rounds;
using Arenix.Game.Units;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Rounds;

public sealed class MissionRulesTests
{
    [Fact]
    public void The_last_enemy_wins_the_mission_once_and_each_kill_goes_to_its_killer()
    {
        // The 9 kills left in the record must be gone by the end, where the player has only 1.
        using var battle = new StagedBattle(BattleMode.Mission, record => record.EnemiesDiedByPlayer = 9);
        int sessions = battle.Record.SessionIndex;

        battle.Kill(battle.NextEnemy(), by: battle.Player);
        battle.Kill(battle.NextEnemy(), by: battle.Robot);
        Assert.Null(battle.Result);
        // Read after two kills, so that the rise below comes from the third alone, which has no
        // killer and still pays a bounty.
        int bounty = battle.Record.DefeatedRobotsReward;
        battle.Kill(battle.NextEnemy());
        Assert.True(battle.Record.DefeatedRobotsReward > bounty, "the deciding kill pays its bounty");
        // The mission is already won. Neither this death nor the call to finish it as lost may
        // overturn the win or count a second try, victory or session.
        battle.Kill(battle.Player);
        battle.Game.Get<GameRoundHandler>().FinishGame(isWin: false);

        PlayerData record = battle.Record;
        Assert.Contains("VICTORY", battle.Texts);
        Assert.DoesNotContain("DEFEAT", battle.Texts);
        Assert.Equal((1, 1), (record.EnemiesDiedByPlayer, record.EnemiesDiedByAIRobot));
        Assert.Equal(
            (2, 1, 1, sessions + 1), (record.MissionID, record.MissionTries, record.VictoryCounter, record.SessionIndex));
        Assert.True(record.WasMissionPassedSuccessfully);
        battle.Game.RunUntilIn(SceneName.MetaGame);
        // Game.Record is now the one that the next scene loaded, so the step from mission 1 to 2
        // was stored.
        Assert.Equal(2, battle.Game.Record.MissionID);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_last_kill_wins_the_mission_and_every_death_of_its_instant_counts(bool playerFirst)
    {
        // At a chance of 1, an enemy that downs the robot is certain to infect it.
        using var battle = new StagedBattle(BattleMode.Mission, tuneUnits: config => config.Contagiousness = 1f);
        // The first two die without a killer, so the single kill counted for the player below is
        // the last enemy's.
        battle.Kill(battle.NextEnemy());
        battle.Kill(battle.NextEnemy());
        PlayerBehaviour last = battle.NextEnemy();
        int bounty = battle.Record.DefeatedRobotsReward;

        (PlayerBehaviour?, PlayerBehaviour?)[] kills = [(battle.Player, null), (battle.Robot, last), (last, battle.Player)];
        // In reverse order the last enemy is already down when it is named as the robot's killer,
        // and the infection must still count. The player's own death must not turn the win into a
        // loss in either order.
        battle.KillAtOnce(playerFirst ? kills : [.. kills.Reverse()]);

        PlayerData record = battle.Record;
        Assert.Equal(BattleResult.Win, battle.Result);
        Assert.Contains("VICTORY", battle.Texts);
        Assert.Equal((2, 1, 1, true), (record.MissionID, record.MissionTries, record.EnemiesDiedByPlayer, record.WasMissionPassedSuccessfully));
        Assert.True(record.DefeatedRobotsReward > bounty, "the last kill pays its bounty");
        Assert.Equal(AIRobotState.Infected, record.AIRobotState);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(13)]
    [InlineData(999)]
    public void The_finale_won_again_leaves_the_record_after_the_last_mission(int mission)
    {
        using var battle = new StagedBattle(BattleMode.Mission, record => record.MissionID = mission);
        int last = battle.Game.Tuning.MissionsConfig.MissionDataList.Count;

        // A mission number past the end of the list is shown as the last one. With 12 missions, 13
        // and 999 both show 12, and the raw number must not appear.
        Assert.Equal((true, false), (battle.Texts.Contains($"{last}"), battle.Texts.Contains($"{mission}") && mission > last));
        for (int i = 0; i < 3; i++)
        {
            battle.Kill(battle.NextEnemy());
        }

        // The record ends one past the last mission, however far beyond it began: with 12
        // missions, 999 also becomes 13.
        Assert.Equal((last + 1, true), (battle.Record.MissionID, battle.Record.WasMissionPassedSuccessfully));
    }

    [Fact]
    public void The_players_death_loses_the_mission_whatever_dies_later_or_was_won_before()
    {
        // An earlier success is set beforehand to show that a loss clears it.
        using var battle = new StagedBattle(BattleMode.Mission, record => record.WasMissionPassedSuccessfully = true);

        battle.Kill(battle.Player);
        for (int i = 0; i < 3; i++)
        {
            // All three enemies fall after the loss, which neither wins the mission nor earns
            // points or bounty.
            battle.Kill(battle.NextEnemy(), by: battle.Robot);
        }

        Assert.Contains("DEFEAT", battle.Texts);
        Assert.Equal((1, 1, 0), (battle.Record.MissionID, battle.Record.MissionTries, battle.Record.VictoryCounter));
        Assert.False(battle.Record.WasMissionPassedSuccessfully);
        Assert.Equal((0, 0), (battle.Record.IntelligencePointsRewards, battle.Record.DefeatedRobotsReward));
    }

    /// <summary>
    /// Infection needs both a killer and the chance: a killer at 0 and a death without a killer at
    /// 1 each leave the robot normal.
    /// </summary>
    [Theory]
    [InlineData(0f, true, AIRobotState.Normal)]
    [InlineData(1f, false, AIRobotState.Normal)]
    [InlineData(1f, true, AIRobotState.Infected)]
    public void A_contagious_killer_infects_the_robot_and_no_popup_follows(float chance, bool hasKiller, AIRobotState state)
    {
        using var battle = new StagedBattle(BattleMode.Mission, tuneUnits: config => config.Contagiousness = chance);
        PlayerBehaviour enemy = battle.NextEnemy();

        battle.Kill(battle.Robot, by: hasKiller ? enemy : null);
        // The robot's death alone does not end a mission; the player's does.
        Assert.Null(battle.Result);
        battle.Kill(battle.Player);

        // The result stands right after the player's death, with no popup to confirm first, even
        // when the robot is infected.
        Assert.Equal(BattleResult.Lose, battle.Result);
        Assert.Equal(state, battle.Record.AIRobotState);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void What_the_robot_analyses_is_shown_in_the_missions_reward_and_paid(int kills)
    {
        // All that the shipped tree's analysis skills give: a record that holds more is brought down to it.
        const int Analyzed = 18;
        using var battle = new StagedBattle(BattleMode.Mission, record => record.AIBrainData.AnalyzePoints = Analyzed);
        // A factor of 1 leaves the sum unscaled, so one kill gives 18 + 1 = 19 and none gives 18.
        battle.Game.Tuning.MissionsConfig.GetMission(1).MissionIntelligencePointsCoefficient = 1f;
        long points = battle.Record.AIBrainData.IntelligencePoints.Value;

        for (int i = 0; i < kills; i++)
        {
            battle.Kill(battle.NextEnemy(), by: battle.Player);
        }

        // Ends the mission as a loss, so the analysis and the kills made before it are paid
        // without a win.
        battle.Kill(battle.Player);
        battle.Game.RunUntil(battle.Game.Has<MissionRewardsPopup>);
        battle.Host.RunSeconds(1f);

        Assert.Contains(battle.Texts, text => text.Contains($"{Analyzed + kills}", StringComparison.Ordinal));
        // The points must have reached the running game's record one frame after the popup is
        // closed.
        battle.Game.Get<MissionRewardsPopup>().Close();
        battle.Host.RunFrame();
        Assert.Equal(points + Analyzed + kills, battle.Game.Record.AIBrainData.IntelligencePoints.Value);
    }

    [Fact]
    public void The_missions_reward_tells_how_its_points_came_about()
    {
        // The three kills that win: one with no killer pays nothing, one by the player 1, one by the robot 2; and the
        // analysis 5. The mission's factor makes the 8 pending points 12.
        using var battle = new StagedBattle(BattleMode.Mission, record => record.AIBrainData.AnalyzePoints = 5);
        battle.Game.Tuning.MissionsConfig.GetMission(1).MissionIntelligencePointsCoefficient = 1.5f;
        battle.Kill(battle.NextEnemy());
        battle.Kill(battle.NextEnemy(), by: battle.Player);
        battle.Kill(battle.NextEnemy(), by: battle.Robot);
        // The counter takes in all three deaths, whoever dealt them, while the points depend on
        // the killer.
        Assert.Equal(3, battle.Game.Get<DiedEnemiesCounter>().Shown);

        battle.Game.RunUntil(battle.Game.Has<MissionRewardsPopup>);
        battle.Host.RunSeconds(1f);

        Assert.Contains("Kills by you 1 x1, by the robot 1 x2,\nby weapons and blasts 1 x0, Analyze +5; mission x1.5", battle.Texts);
        Assert.Contains("12", battle.Texts);
    }
}
