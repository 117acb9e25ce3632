using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Rounds;
using QModules.EventsManager;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Rounds;

public sealed class ClockTests
{
    [Fact]
    public void Past_victories_lengthen_the_clock()
    {
        using var battle = new StagedBattle(BattleMode.Mission, record => record.VictoryCounter = 3);

        Assert.Contains("01:49", battle.Texts);
    }

    [Fact]
    public void The_clock_announces_its_end_decides_by_the_score_and_leaves()
    {
        using var battle = new StagedBattle(BattleMode.FriendlyMatch);
        List<string> heard = [];
        EventBus.singleton.AddListener<CountdownTimerEarlierFinished>(_ => heard.Add($"earlier at {ShownTime(battle)}"));
        EventBus.singleton.AddListener<CountdownTimerBeforeFinished>(_ => heard.Add($"before at {ShownTime(battle)}"));
        int level = battle.Record.LevelIndex;

        battle.Game.RunUntil(() => battle.Clock.IsFinished);
        battle.Kill(battle.Robot);

        Assert.Equal(["earlier at 00:03", "before at 00:01"], heard);
        Assert.Equal(((0, 0), BattleResult.Draw), (battle.Score, battle.Result));
        Assert.Contains("DRAW", battle.Texts);
        battle.Game.RunUntilIn(SceneName.MetaGame);
        Assert.Equal((level + 1, BattleMode.None), (battle.Record.LevelIndex, battle.Game.Record.BattleMode));
    }

    [Fact]
    public void A_death_in_the_frame_in_which_the_clock_runs_out_still_scores()
    {
        using var battle = new StagedBattle(BattleMode.FriendlyMatch);
        battle.Host.FrameSeconds = 0.25f;
        battle.Game.RunUntil(() => ShownTime(battle) == "00:00");
        battle.Host.RunFrames(3);
        Assert.False(battle.Clock.IsFinished, "the clock has less than a frame left");

        battle.Kill(battle.Player);

        Assert.Equal(((0, 1), BattleResult.Lose), (battle.Score, battle.Result));
    }

    [Fact]
    public void The_clocks_last_blow_scores_one_point_and_wins_a_level_match_once()
    {
        using var battle = new StagedBattle(BattleMode.FakePvP);

        battle.Game.RunUntilIn(SceneName.MetaGame);

        Assert.Equal(((1, 0), BattleResult.Win, 1), (battle.Score, battle.Result, battle.Record.VictoryCounter));
    }

    [Fact]
    public void Leaving_gives_up_the_battle_and_no_later_death_is_ruled_on()
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        (int sessions, int level) = (battle.Record.SessionIndex, battle.Record.LevelIndex);

        battle.Game.Click("Leave");
        battle.Game.Get<RestartButton>().Restart();
        battle.Kill(battle.Player);
        battle.Game.RunUntilIn(SceneName.MetaGame);

        PlayerData record = battle.Record;
        Assert.Equal((sessions + 1, level, 0), (record.SessionIndex, record.LevelIndex, record.MissionTries));
        Assert.Equal(BattleMode.None, battle.Game.Record.BattleMode);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Leaving_a_battle_that_is_won_forfeits_nothing(bool isWonByClock, int levelsGained)
    {
        using var battle = new StagedBattle(BattleMode.Mission);
        (int sessions, int level) = (battle.Record.SessionIndex, battle.Record.LevelIndex);
        for (int i = 0; i < 3 && !isWonByClock; i++)
        {
            battle.Kill(battle.NextEnemy());
        }

        battle.Game.RunUntil(() => battle.Result == BattleResult.Win);
        Assert.Null(battle.Game.UI.FindButton("Leave"));
        battle.Game.Get<RestartButton>().Restart();
        battle.Game.RunUntilIn(SceneName.MetaGame);

        PlayerData record = battle.Record;
        Assert.Equal(
            (BattleMode.Mission, level + levelsGained, sessions + 1), (record.BattleMode, record.LevelIndex, record.SessionIndex));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_mission_pays_what_it_earned_and_its_prize_only_when_the_clock_showed_it_won(bool isOutlasted)
    {
        using var battle = new StagedBattle(BattleMode.Mission, record => record.AIBrainData.AnalyzePoints = 7);
        MissionData mission = battle.Game.Tuning.MissionsConfig.GetMission(1);
        mission.MissionIntelligencePointsCoefficient = 1f;
        battle.Kill(battle.NextEnemy(), by: battle.Player);
        if (isOutlasted)
        {
            battle.Game.RunUntil(() => battle.Result == BattleResult.Win);
        }
        else
        {
            battle.Game.Click("Leave");
            battle.Game.Get<RestartButton>().Restart();
        }

        battle.Game.RunUntilIn(SceneName.MetaGame);
        (int bounty, int points) = (battle.Record.DefeatedRobotsReward, battle.Record.IntelligencePointsRewards);
        PlayerData record = battle.Game.Record;
        (long money, long brain) = (record.Money, record.AIBrainData.IntelligencePoints.Value);
        Assert.Equal((true, isOutlasted ? 8 : 1), (bounty > 0, points));
        Assert.Contains(isOutlasted ? "Victory!" : "Better luck next time", battle.Texts);
        battle.Game.Click("Collect");

        long prize = isOutlasted ? mission.MissionCompletionReward : 0;
        Assert.Equal((money + bounty + prize, brain + points), (record.Money, record.AIBrainData.IntelligencePoints.Value));
        Assert.Equal((BattleMode.None, isOutlasted ? 2 : 1), (record.BattleMode, record.MissionID));
    }

    private static string ShownTime(StagedBattle battle) => battle.Texts.Single(text => text is [_, _, ':', _, _]);
}
