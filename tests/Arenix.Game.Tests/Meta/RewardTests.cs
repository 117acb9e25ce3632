using Arenix.Content;
using Arenix.Engine.Input;
using Arenix.Game.Chat;
using Arenix.Game.Data;
using Arenix.Game.Meta;
using Arenix.Game.Rounds;
using Arenix.Game.Shell;
using Arenix.Game.Tests.Chat;
using Arenix.Testing;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Meta;

public sealed class RewardTests
{
    // Too much for any rounding towards a price to touch it.
    private const long Savings = 1_000_000;
    private const int Bounty = 30;
    private const int Completion = 500;
    private const int Prize = 7000;
    private const int Points = 25;
    private const int MissionPoints = 15;

    private static readonly Dictionary<string, Action<PlayerData>> Battles = new()
    {
        ["mission won"] = record => EndMission(record, isWon: true),
        ["mission lost"] = record => EndMission(record, isWon: false),
        ["match won"] = record => EndMatch(record, 3, 1),
        ["match won with wave kills"] = record =>
        {
            EndMatch(record, 3, 1);
            record.DefeatedRobotsReward = Bounty;
        },
        ["match drawn"] = record => EndMatch(record, 2, 2),
        ["match lost"] = record => EndMatch(record, 0, 3),
    };

    private static readonly Dictionary<string, Action<TestGame>> Steps = new()
    {
        ["collect"] = game => game.Click("Collect"),
        ["escape"] = game => game.Host.Input.Tap(Key.Escape),
        ["quit"] = game => game.Restart(),
        ["be killed"] = BeKilled,
        ["collect and be killed"] = game =>
        {
            game.UI.Click("Collect");
            BeKilled(game);
        },
        ["see the question"] = game => Assert.True(game.Has<ChatGPTPopup>()),
        ["see the offer"] = game => Assert.True(game.Has<DuelChatGPTPopup>()),
        ["see the rewards"] = game => Assert.True(game.Host.WaitForBackground(game.Has<ARewardsPopup>)),
        ["decline"] = game => AnswerOffer(game, "Decline"),
        ["accept"] = game => AnswerOffer(game, "Accept"),
        ["accept and escape"] = game =>
        {
            Assert.True(game.Host.WaitForBackground(() => game.UI.FindButton("Accept") is not null));
            game.UI.FindButton("Accept")!.Press();
            game.Host.Input.Tap(Key.Escape);
        },
        ["win the duel"] = game => FinishDuel(game, isWon: true),
        ["lose the duel"] = game => FinishDuel(game, isWon: false),
        ["leave the duel"] = game => InDuel(game, () => game.Get<RestartButton>().Restart()),
        ["be killed in the duel"] = game =>
        {
            game.RunUntil(() => game.Scenes.ActiveName == SceneName.GamePlay);
            game.Restart(isKilled: true);
        },
        ["quit as a match is found"] = game => QuitOnTheWayToBattle(game, "Find Match"),
        ["quit as a mission starts"] = game => QuitOnTheWayToBattle(game, "Missions", "Start"),
    };

    public enum Robot
    {
        Mute,
        Asks,
        Offers,
        FailsToOffer,
    }

    [Theory]
    [InlineData("mission won", Robot.Mute, "collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Mute, "escape", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Mute, "quit", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Mute, "be killed, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Mute, "collect and be killed", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Asks, "see the question, escape, be killed, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "accept, be killed, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Asks, "see the question, quit, escape, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "decline, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "see the offer, quit, decline, quit", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "accept, win the duel, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "accept, lose the duel, quit", Bounty, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "accept and escape, win the duel, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "see the offer, escape, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "accept, quit, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "accept, leave the duel, collect", Bounty, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "accept, be killed in the duel, collect", Bounty, MissionPoints)]
    [InlineData("mission won", Robot.Offers, "accept, leave the duel, collect, quit as a mission starts", Bounty, MissionPoints)]
    [InlineData("mission won", Robot.FailsToOffer, "see the rewards, collect", Bounty + Completion, MissionPoints)]
    [InlineData("mission lost", Robot.Mute, "collect", Bounty, MissionPoints)]
    [InlineData("mission lost", Robot.Asks, "see the question, escape, quit", Bounty, MissionPoints)]
    [InlineData("match won", Robot.Mute, "collect", Prize, Points)]
    [InlineData("match won", Robot.Mute, "quit", Prize, Points)]
    [InlineData("match won", Robot.Mute, "be killed, collect", Prize, Points)]
    [InlineData("match won", Robot.Mute, "collect and be killed", Prize, Points)]
    [InlineData("match won", Robot.Mute, "collect, quit as a match is found, collect", Prize, Points)]
    [InlineData("match won", Robot.Offers, "decline, collect", Prize, Points)]
    [InlineData("match won", Robot.Offers, "accept, win the duel, quit", Prize, Points)]
    [InlineData("match won", Robot.Offers, "accept, lose the duel, collect", 0, Points)]
    [InlineData("match won", Robot.Offers, "accept, leave the duel, collect", 0, Points)]
    [InlineData("match won", Robot.Offers, "accept, be killed in the duel, collect", 0, Points)]
    [InlineData("match won with wave kills", Robot.Mute, "collect", Prize + Bounty, Points)]
    [InlineData("match won with wave kills", Robot.Offers, "accept, win the duel, quit", Prize + Bounty, Points)]
    [InlineData("match won", Robot.FailsToOffer, "see the rewards, collect", Prize, Points)]
    [InlineData("match drawn", Robot.Asks, "collect", 0, Points)]
    [InlineData("match lost", Robot.Asks, "see the question, escape, collect", 0, Points)]
    public void Every_reward_is_paid_exactly_once(string battle, Robot robot, string steps, int money, int points)
    {
        using var service = new FakeChatService(robot switch
        {
            Robot.Offers => FakeChatService.Says("Duel?"),
            Robot.FailsToOffer => new LoopbackReply(500),
            _ => LoopbackReply.Silence,
        });
        using var game = TestGame.InMeta(settings: service.Settings, tune: tuning => Tune(tuning, robot), prepare: record =>
        {
            (record.Money, record.AIBrainData.IntelligencePoints.Value, record.IntelligencePointsRewards) = (Savings, 0, Points);
            (record.MissionID, record.AIBrainData.TalkingPoints) = (5, robot == Robot.Mute ? 0 : 1);
            Battles[battle](record);
        });

        foreach (string step in steps.Split(", "))
        {
            Steps[step](game);
            game.Host.RunFrames(2);
        }

        AssertSettled();
        Assert.Equal(battle == "mission lost" ? 2 : 0, game.Record.MissionTries);

        // Neither another start nor a won test match may bring the reward back.
        game.Record.AIBrainData.TalkingPoints = 0;
        game.Restart();
        game.Click("Duel");
        FinishDuel(game, isWon: true);
        AssertSettled();

        void AssertSettled()
        {
            PlayerData record = game.Record;
            Assert.False(game.Has<APopup>());
            Assert.Equal((money, points), (record.Money - Savings, record.AIBrainData.IntelligencePoints.Value));
            Assert.Equal((BattleMode.None, BattleMode.None), (record.BattleMode, record.BattleModeBeforeDuel));
            Assert.False(record.WasAcceptedDuelChatGPT || record.WasMissionPassedSuccessfully);
        }
    }

    [Theory]
    [InlineData("mission won", new[] { "Victory!", "$30", "$500", "15" })]
    [InlineData("mission lost", new[] { "$30", "-", "15" })]
    [InlineData("match won", new[] { "Victory!", "$7000", "25" })]
    [InlineData("match drawn", new[] { "-", "25" })]
    [InlineData("match won with wave kills", new[] { "Victory!", "$30", "$7000", "25" })]
    public void The_popup_shows_what_it_pays(string battle, string[] texts)
    {
        using var game = TestGame.InMeta(tune: tuning => Tune(tuning, Robot.Mute), prepare: record =>
        {
            (record.MissionID, record.IntelligencePointsRewards) = (5, Points);
            Battles[battle](record);
        });

        Assert.Subset(game.UI.Texts.ToHashSet(), texts.ToHashSet());
    }

    [Fact]
    public void A_win_whose_mission_number_was_lost_pays_the_first_mission_and_not_the_finale()
    {
        using var game = TestGame.InMeta(
            record =>
            {
                EndMission(record, isWon: true);
                record.MissionID = 0;
            },
            tuning => tuning.MissionsConfig.GetMission(1).MissionCompletionReward = 77);

        Assert.Contains("$77", game.UI.Texts);
    }

    private static void Tune(GameTuning tuning, Robot robot)
    {
        MissionData played = tuning.MissionsConfig.GetMission(5);
        (played.MissionCompletionReward, played.MissionIntelligencePointsCoefficient) = (Completion, 0.6f);
        tuning.MissionsConfig.LockFindMatchUntilMissionID = 0;
        tuning.MetaGameData.PlayerVsPlayerRewards = Prize;
        tuning.ChatGPTConfig.ChanceToShowAfterFail = 1f;
        tuning.ChatGPTConfig.ChanceToShowDuelDialog = robot == Robot.Asks ? 0f : 1f;
    }

    private static void EndMission(PlayerData record, bool isWon)
    {
        (record.BattleMode, record.DefeatedRobotsReward, record.MissionTries) = (BattleMode.Mission, Bounty, 2);
        record.IsVictoryNow = record.WasMissionPassedSuccessfully = isWon;
        record.MissionID += isWon ? 1 : 0;
    }

    private static void EndMatch(PlayerData record, int ours, int theirs)
    {
        (record.BattleMode, record.PlayerWinScore, record.OpponentWinScore) = (BattleMode.FakePvP, ours, theirs);
        record.IsVictoryNow = ours > theirs;
    }

    /// <summary>
    /// The process dies right after the next frame, by which a finished action is on the disk. Nothing on the way may
    /// save, as a pause or a lost focus would, so only the end-of-frame save can have kept it.
    /// </summary>
    private static void BeKilled(TestGame game)
    {
        game.Host.RunFrame();
        game.Restart(isKilled: true);
    }

    private static void QuitOnTheWayToBattle(TestGame game, params string[] buttons)
    {
        Array.ForEach(buttons, game.Click);
        game.RunUntil(game.Has<LoadingScreenController>);
        game.Restart();
    }

    private static void AnswerOffer(TestGame game, string button)
    {
        Assert.True(game.Host.WaitForBackground(() => game.UI.FindButton(button) is not null));
        game.Click(button);
    }

    private static void FinishDuel(TestGame game, bool isWon) => InDuel(game, () =>
    {
        (game.Record.PlayerWinScore, game.Record.OpponentWinScore) = isWon ? (3, 0) : (0, 3);
        game.Get<GameRoundHandler>().FinishGame(isWon);
    });

    private static void InDuel(TestGame game, Action end)
    {
        game.Tuning.GamePlayConfig.FinishDelayInSeconds = 0;
        game.RunUntil(() => game.Scenes.ActiveName == SceneName.GamePlay);
        Assert.Equal(BattleMode.FriendlyMatch, game.Record.BattleMode);
        end();
        game.RunUntilIn(SceneName.MetaGame);
    }
}
