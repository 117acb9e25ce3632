/*
 * Checks how the game moves between its scenes: with the loading screen, under disturbances, from
 * a state without a scene, and when started without the shell. A navigation is only requested by
 * the call and needs frames to finish, so each test runs the host until the wanted scene is active
 * before it looks at states, leftover objects or the record.
 */
using Arenix.Engine.Input;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Meta;
using Arenix.Game.Shell;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Shell;

public sealed class NavigationTests
{
    public static TheoryData<string> Disturbances => [.. DisturbancesByName.Keys];

    /// <summary>
    /// The theory hands over only the names, which xUnit can serialize, and the test looks up the
    /// action. Both come from this dictionary, so a new entry becomes a new case by itself.
    /// </summary>
    private static Dictionary<string, Action<TestGame>> DisturbancesByName => new()
    {
        ["none"] = _ => { },
        ["a second navigation"] = _ => SceneNavigation.ReturnToMetaGame(),
        ["a pause"] = game => game.Host.Runtime.Time.Scale = 0f,
        ["the loading screen destroyed"] = game => game.Get<LoadingScreenController>().SceneObject.DestroyNow(),
    };

    [Theory]
    [MemberData(nameof(Disturbances))]
    public void A_navigation_finishes_and_the_next_scene_runs(string disturbance)
    {
        using var game = TestGame.InMeta();

        SceneNavigation.StartBattle();
        // A few frames put the disturbance in the middle of the navigation, while the loading
        // screen is still there to be destroyed.
        game.Host.RunFrames(3);
        DisturbancesByName[disturbance](game);
        game.RunUntil(() => game.Scenes.ActiveName == SceneName.GamePlay, withinSeconds: 1f);

        // The pause sets the scale to 0, so the navigation can't depend on game time, and it has
        // to restore 1 for the next scene.
        Assert.Equal(1f, game.Host.Runtime.Time.Scale);
        game.Host.RunSeconds(1f);
        Assert.False(game.Has<LoadingScreenController>());
        Assert.Equal(ApplicationState.PlayingGame, game.Get<ApplicationStateManager>().CurrentApplicationState);
        // Objects that outlive a scene could meet a second copy in the next one; exactly one of
        // each must remain.
        Assert.Single(game.Scenes.FindAll<EventSystem>());
        Assert.Single(game.Scenes.FindAll<VantorMainThreadDispatcher>());
    }

    [Fact]
    public void The_loading_screen_takes_all_input_and_the_battle_screen_none()
    {
        using var game = TestGame.InMeta();
        game.Click("Missions");
        game.Click("Start");

        // During loading no button can be pressed and Escape doesn't close the popup underneath.
        Assert.Empty(game.UI.Buttons);
        game.Host.Input.Tap(Key.Escape);
        Assert.True(game.Has<MissionPopup>());

        game.RunUntilIn(SceneName.GamePlay);
        Assert.Equal(BattleMode.Mission, game.Record.BattleMode);
        SceneNavigation.ReturnToMetaGame();
        game.RunUntilIn(SceneName.MetaGame);

        // The battle screen's controller still exists back in the hangar, but it has no graphics
        // that could cover the buttons there.
        Assert.Empty(game.Get<GamePlayScreenController>().SceneObject.FindAllInChildren<Graphic>());
        Assert.NotNull(game.UI.FindButton("Missions"));
    }

    [Fact]
    public void A_state_without_a_scene_leads_to_the_main_menu()
    {
        using var game = TestGame.InMeta();

        // None has no scene of its own: the request logs one error and ends in the main menu
        // instead of leaving the game where it was.
        game.Get<ApplicationStateManager>().NavigateToApplicationState(ApplicationState.None);
        game.RunUntilIn(SceneName.MainMenu);

        Assert.Equal(
            "Navigating to a None state has failed. Returning to the main menu.", Assert.Single(game.Host.Errors).Message);
        game.Host.ClearLog();
    }

    [Fact]
    public void Scenes_started_without_the_shell_follow_the_build_order()
    {
        using var game = new TestGame(sceneName: SceneName.MetaGame);
        game.Host.RunFrame();

        SceneNavigation.StartBattle();
        // A single frame is enough here, unlike the navigation through the loading screen.
        game.Host.RunFrame();
        Assert.Equal(SceneName.GamePlay, game.Scenes.ActiveName);

        SceneNavigation.ReturnToMetaGame();
        game.RunUntilIn(SceneName.MetaGame);
        // The game began without the shell, yet its ApplicationInstance is present after the
        // return.
        Assert.True(game.Has<ApplicationInstance>());
    }

    [Theory]
    [InlineData(BattleMode.Mission, 0)]
    [InlineData(BattleMode.FakePvP, 0)]
    [InlineData(BattleMode.FriendlyMatch, 7)]
    public void Only_a_friendly_match_keeps_the_pending_rewards(BattleMode mode, int pending)
    {
        // All modes enter the battle with 7 pending in both rewards. Mission and FakePvP clear
        // them, and only FriendlyMatch carries them on, while the victory flag is cleared in each
        // mode.
        using var game = TestGame.InBattle(mode, record =>
        {
            record.DefeatedRobotsReward = record.IntelligencePointsRewards = 7;
            record.IsVictoryNow = record.WasEmojiShown = true;
        });

        PlayerData record = game.Record;
        Assert.Equal((pending, pending), (record.DefeatedRobotsReward, record.IntelligencePointsRewards));
        Assert.False(record.IsVictoryNow);

        // A duel's robot greets the player in the first frame, which sets the flag again.
        Assert.Equal(mode == BattleMode.FriendlyMatch, record.WasEmojiShown);
    }
}
