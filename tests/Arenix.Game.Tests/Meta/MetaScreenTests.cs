using Arenix.Engine;
using Arenix.Engine.Input;
using Arenix.Game.Data;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Meta;

public sealed class MetaScreenTests
{
    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Matches_are_locked_until_the_named_mission_is_won(int missionsBeyond, bool isLocked)
    {
        using var game = TestGame.InMeta(
            record => record.MissionID = 5 + missionsBeyond, tuning => tuning.MissionsConfig.LockFindMatchUntilMissionID = 5);

        Assert.Equal(isLocked, game.UI.FindButton("Find Match") is null);
        Assert.Equal(isLocked, game.UI.Texts.Contains("Win mission 5 to unlock"));
    }

    [Theory]
    [InlineData(1, 0, AIRobotState.Normal, "Teach me")]
    [InlineData(1, 1, AIRobotState.Normal, "first mission")]
    [InlineData(6, 1, AIRobotState.Infected, "in a duel")]
    [InlineData(2, 0, AIRobotState.Normal, null)]
    public void The_robot_says_what_to_do_next(int mission, int skills, AIRobotState state, string? hint)
    {
        using var game = TestGame.InMeta(record =>
        {
            (record.MissionID, record.AIRobotState) = (mission, state);
            record.AIBrainData.WalkingPoints = record.AIBrainData.ShootingPoints = skills;
        });

        string[] hints = ["Teach me", "first mission", "in a duel"];
        Assert.Equal(hint, hints.SingleOrDefault(words => game.UI.Texts.Any(text => text.Contains(words))));
    }

    [Theory]
    [InlineData(0, 0, "I can't walk or shoot yet!\nTeach me in AI Brain.")]
    [InlineData(1, 0, "I can walk! Now teach me\nto shoot, in AI Brain.")]
    [InlineData(0, 1, "I can shoot! Now teach me\nto walk, in AI Brain.")]
    public void An_untrained_robot_says_what_it_still_cannot_do(int walking, int shooting, string speech)
    {
        using var game = TestGame.InMeta(record =>
            (record.AIBrainData.WalkingPoints, record.AIBrainData.ShootingPoints) = (walking, shooting));

        Assert.Single(game.UI.Texts, text => text.Contains("AI Brain."));
        Assert.Contains(speech, game.UI.Texts);
    }

    [Fact]
    public void A_search_ends_in_a_match_unless_it_is_cancelled()
    {
        using var game = TestGame.InMeta(record => record.MissionID = 9);
        game.Click("Find Match");
        Assert.Contains("0 s", game.UI.Texts);
        game.Host.RunSeconds(2.5f);
        Assert.Contains("2 s", game.UI.Texts);

        game.Host.Input.Tap(Key.Escape);
        game.Host.RunSeconds(20f);
        Assert.Equal((SceneName.MetaGame, BattleMode.None), (game.Scenes.ActiveName, game.Record.BattleMode));

        game.Click("Find Match");
        game.RunUntilIn(SceneName.GamePlay, withinSeconds: 16f);
        Assert.Equal(BattleMode.FakePvP, game.Record.BattleMode);
    }

    [Fact]
    public void The_balance_counts_up_and_drops_at_once()
    {
        using var game = TestGame.InMeta(record => record.Money = 100);

        game.Record.Money = 900;
        game.Host.RunSeconds(0.5f);
        Assert.InRange(int.Parse(game.UI.Texts.Single(text => text.StartsWith('$'))[1..]), 101, 899);
        game.Host.RunSeconds(1f);
        Assert.Contains("$900", game.UI.Texts);

        game.Record.Money = 5;
        game.Host.RunFrame();
        Assert.Contains("$5", game.UI.Texts);
    }

    [Fact]
    public void A_floating_text_goes_when_its_clip_has_played()
    {
        using var game = TestGame.InMeta();

        game.Get<MetaGameManager>().ShowText(isResource: true, "+5", new Vector2(300f, 300f));
        game.Host.RunSeconds(0.5f);
        Assert.Contains("+5", game.UI.Texts);

        game.Host.RunSeconds(1f);
        Assert.Empty(game.Scenes.FindAll<MineText>(includeInactive: true));
    }

    [Fact]
    public void No_text_is_cut_off_in_any_mission_or_state_of_the_robot()
    {
        for (int mission = 1; mission <= 13; mission++)
        {
            using var game = TestGame.InMeta(record =>
            {
                (record.MissionID, record.AIRobotState) = (mission, (AIRobotState)((mission - 1) % 3));
                (record.AIRobotEscapedTime, record.PlayerEquipped) = (Runtime.Current.Time.LocalNow, (ShopSuits)(mission % 5));

                // As many kills of each kind as a long battle's, which the rewards tell.
                (record.EnemiesDiedByPlayer, record.EnemiesDiedByAIRobot, record.EnemiesDiedWithoutKiller) = (999, 999, 999);
                record.IntelligencePointsRewards = 9999;
            });
            string[] popups = [PopupName.Mission, PopupName.Shop, PopupName.Gear, PopupName.MissionRewards, PopupName.FakePvPRewards];
            foreach (string popup in popups)
            {
                game.Get<ShowPopupTool>().ShowPopup(popup);
            }

            game.Host.RunFrames(2);
            Assert.Empty(game.UI.Labels.Where(label => label.IsOverflowing).Select(label => label.Text));
        }
    }
}
