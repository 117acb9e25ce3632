using Arenix.Content.Templates.Battle.Waves;
using Arenix.Content.Templates.Chat;
using Arenix.Content.Templates.Meta;
using Arenix.Content.Templates.Shell;
using Arenix.Engine.Input;
using Arenix.Engine.Scenes;
using Arenix.Engine.UI;
using Arenix.Game.Shell;
using Arenix.Game.Shell.Popups;
using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Tests.Shell;

public sealed class ShellPopupTests
{
    [Fact]
    public void Queued_popups_wait_for_every_open_one_and_then_come_last_first()
    {
        using var game = TestGame.InMeta();
        Show(game, "open");
        Show(game, "queued first");
        Show(game, "queued last");
        Show(game, "forced", force: true);
        Assert.Equal(["open", "forced"], OpenTitles(game));

        foreach (string next in (string[])["open", "queued last", "queued first"])
        {
            Answer(game, "Ok");
            Assert.Equal([next], OpenTitles(game));
        }
    }

    [Fact]
    public void The_back_key_closes_only_the_top_popup()
    {
        using var game = TestGame.InMeta();
        Show(game, "under");
        Show(game, "top", force: true);

        foreach (string[] left in (string[][])[["under"], []])
        {
            game.Host.Input.Tap(Key.Escape);
            game.Host.RunSeconds(1f);
            Assert.Equal(left, OpenTitles(game));
        }
    }

    [Fact]
    public void The_main_menu_replaces_all_popups_and_its_own_lead_to_one_another()
    {
        using var game = TestGame.InMeta();
        Show(game, "open");
        Show(game, "queued");
        game.Get<ApplicationStateManager>().NavigateToApplicationState(ApplicationState.MainMenu);
        game.RunUntilIn(SceneName.MainMenu);
        Assert.Empty(OpenTitles(game));

        foreach (string button in (string[])["Test popup", "Queue one", "Close", "Yes"])
        {
            Answer(game, button);
        }

        Assert.Equal(["Queued popup"], OpenTitles(game));
        Answer(game, "No, please");
        Assert.Empty(OpenTitles(game));

        game.Click("Play");
        game.RunUntilIn(SceneName.GamePlay);
        Assert.False(game.Has<MainMenuScreenController>());
    }

    [Fact]
    public void A_double_click_answers_once()
    {
        using var game = TestGame.InMeta();
        int answers = 0;
        game.Get<UIManager>().ShowPopup(new PopupModelSimpleYesNo(ShellPopups.YesNo, "Sure?", "", "Yes", "No", () => answers++));
        game.Host.RunSeconds(1f);
        Vector2 yes = EventSystem.FindReachablePoint(game.UI.FindButton("Yes")!.SceneObject)!.Value;

        game.Host.Input.Click(yes);
        game.Host.Input.Click(yes);

        Assert.Equal(1, answers);
    }

    [Fact]
    public void Enter_closes_an_info_popup_such_as_the_notice_that_progress_is_not_saved()
    {
        using var game = TestGame.InMeta();
        Show(game, "Progress not saved");

        game.Host.Input.Tap(Key.Enter);
        game.Host.RunSeconds(1f);

        Assert.Empty(OpenTitles(game));
    }

    // Every notice that has one button to answer, besides the corner's close button, answers Enter too.
    [Theory]
    [InlineData("info")]
    [InlineData("robot escaped")]
    [InlineData("robot rebooted")]
    [InlineData("mission rewards")]
    [InlineData("match rewards")]
    [InlineData("new enemy")]
    [InlineData("chat's ending")]
    public void The_one_button_of_a_notice_takes_Enter(string notice)
    {
        using var game = new TestGame();
        SceneObject popup = notice switch
        {
            "info" => ShellPopups.Info(),
            "robot escaped" => RobotStatePopups.Escaped(),
            "robot rebooted" => RobotStatePopups.Rebooted(),
            "mission rewards" => RewardPopups.Mission(),
            "match rewards" => RewardPopups.FakePvP(),
            "new enemy" => WaveViews.NewEnemy(),
            _ => Tree(ChatPopups.Question()).Single(part => part.Name == "Ending"),
        };

        Button answer = Assert.Single(popup.FindAllInChildren<Button>(includeInactive: true), button => button.SceneObject.Name != "Close");
        Assert.Equal(Key.Enter, answer.Shortcut);
    }

    [Fact]
    public void An_info_popup_without_a_button_text_has_only_its_close_button()
    {
        using var game = TestGame.InMeta();
        game.Get<UIManager>().ShowPopup(new PopupModelSimpleInfo(ShellPopups.Info, "Title", "Message", ""));
        game.Host.RunSeconds(1f);

        Assert.Equal("Close", Assert.Single(game.UI.Buttons).SceneObject.Name);
    }

    [Theory]
    [InlineData(300, 300f)]
    [InlineData(800, 500f)]
    [InlineData(-1, 500f)]
    public void A_size_limit_caps_what_the_content_asks_for(int limit, float expected)
    {
        using var game = TestGame.InMeta();
        SceneObject box = SceneObject.NewRect("Box").Row().FitContent().With(new LayoutMaxSize { maxWidth = limit });
        box.AddRect("Content").Sized(500f, 40f);

        game.Scenes.Spawn(box);
        game.Host.RunFrame();

        Assert.Equal(new Vector2(expected, 40f), box.Rect.Rect.Size);
    }

    [Fact]
    public void The_rotate_buttons_turn_a_rotatable_object()
    {
        using var game = TestGame.InMeta();
        Transform turned = game.Scenes.Spawn(new SceneObject("Sign").With(new RotatableObject())).Transform;
        game.Host.RunFrame();

        GamePlayScreenController.LeftButtonPressed();
        for (int i = 0; i < 7; i++)
        {
            GamePlayScreenController.RightButtonPressed();
        }

        Assert.Equal(0.5f, turned.LocalScale.X, 0.001f);
    }

    private static IEnumerable<SceneObject> Tree(SceneObject root) => [root, .. root.Children.SelectMany(Tree)];

    private static IEnumerable<string> OpenTitles(TestGame game) =>
        game.Scenes.FindAll<Popup>().Select(popup => popup.SceneObject.GetInChildren<Label>().Text);

    private static void Show(TestGame game, string title, bool force = false)
    {
        game.Get<UIManager>().ShowPopup(new PopupModelSimpleInfo(ShellPopups.Info, title, "Message", "Ok"), force);
        game.Host.RunSeconds(1f);
    }

    private static void Answer(TestGame game, string button)
    {
        game.Click(button);
        game.Host.RunSeconds(1f);
    }
}
