/*
 * Checks when the popup for a new enemy kind opens over a battle, and that the game's time stops
 * with it and runs again afterwards. Start enters a battle at a chosen level; StartAgain leaves
 * for the meta game and enters another one in the same running game, so whatever is remembered for
 * the run carries over.
 */
using Arenix.Game.Data;
using Arenix.Game.Enemies;
using Arenix.Game.Events;
using Arenix.Game.Shell;
using QModules.EventsManager;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Enemies;

public sealed class NewEnemyPopupTests
{
    private static TestGame Start(BattleMode mode, int level, int mission = 1) => TestGame.InBattle(
        mode,
        record => (record.LevelIndex, record.MissionID) = (level, mission),
        tuning =>
        {
            // The boss becomes new at level 3 and the other kinds at level 1, so levels 1 and 3
            // introduce something and level 4 doesn't.
            tuning.Waves.SpawnEnemies = true;
            tuning.Waves.EnemyConfigs.ForEach(config => config.LevelActivation = config.EnemyType == EnemyType.Boss ? 3 : 1);
        });

    private static void StartAgain(TestGame game)
    {
        SceneNavigation.ReturnToMetaGame();
        // The scene change has to finish before the next battle is set up and started.
        game.RunUntilIn(SceneName.MetaGame);
        game.Record.BattleMode = BattleMode.Mission;
        SceneNavigation.StartBattle();
        game.RunUntilIn(SceneName.GamePlay);
    }

    [Theory]
    [InlineData(BattleMode.Mission, 3, true)]
    [InlineData(BattleMode.FakePvP, 3, true)]
    [InlineData(BattleMode.Mission, 4, false)]
    [InlineData(BattleMode.FriendlyMatch, 3, false)]
    public void It_opens_and_pauses_in_a_battle_with_waves_at_the_level_of_a_new_kind(BattleMode mode, int level, bool opens)
    {
        using TestGame game = Start(mode, level);

        game.Host.RunFrames(2);

        string boss = game.Tuning.Waves.EnemyConfigs.Single(config => config.EnemyType == EnemyType.Boss).Name;
        Assert.Equal(opens, game.UI.Texts.Contains(boss));
        // The popup and the loading screen exclude each other: while the popup is open time stands
        // still and there is no loading screen, otherwise the loading screen is there.
        Assert.Equal((opens, !opens), (game.Host.Runtime.Time.Scale == 0f, game.Has<LoadingScreenController>()));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_first_level_is_introduced_in_every_run_whatever_mission_is_next(int mission)
    {
        using TestGame game = Start(BattleMode.Mission, level: 1, mission);

        game.Host.RunFrames(2);

        Assert.True(game.Has<NewEnemyPopup>());
    }

    [Fact]
    public void Closing_it_resumes_the_battle_and_it_stays_away_for_the_run()
    {
        using TestGame game = Start(BattleMode.Mission, level: 3);
        int closed = 0;
        EventBus.singleton.AddListener<NewEnemyPopupClosedEvent>(_ => closed++);

        game.Click("Fight!");
        // Closing must restore the time scale to 1 and send the event exactly once.
        Assert.Equal((1f, 1), (game.Host.Runtime.Time.Scale, closed));

        StartAgain(game);
        Assert.False(game.Has<NewEnemyPopup>());
    }

    [Fact]
    public void Time_runs_after_it_however_it_ends()
    {
        using TestGame game = Start(BattleMode.Mission, level: 3);
        game.Host.RunFrames(2);
        // The popup is still open here, so the battle is left while time is stopped, and the next
        // one must not inherit the pause.
        StartAgain(game);
        Assert.Equal(1f, game.Host.Runtime.Time.Scale);

        // The popup is destroyed directly, without its button, so time has to be restored by its
        // removal and not just by the click.
        game.Get<ShowPopupTool>().ShowPopup(NewEnemyPopup.PopupName).SceneObject.DestroyNow();
        game.Host.RunFrames(2);
        Assert.Equal(1f, game.Host.Runtime.Time.Scale);
    }
}
