/*
 * Lays out a page that tries the shell's battle screen, the finish popup and the duel's rewards.
 * Build draws the page and also adds to the scene what the popups rely on: the shell's UI, a
 * GameUI, the popup tool and an installer. The buttons then call GameUI or the popup tool, and the
 * outcome is logged.
 */
using Arenix.Content.Scenes;
using Arenix.Content.Templates;
using Arenix.Content.Templates.Meta;
using Arenix.Content.Templates.Shell;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Hud;
using Arenix.Game.Meta;
using Arenix.Game.Rounds;
using Arenix.Game.Shell;
using Arenix.Game.Shop;
using Arenix.Samples.Common;

namespace Arenix.Samples.UIKit;

/// <summary>The shell's battle screen with something to rotate, the finish popup and the duel's rewards.</summary>
internal static class ShellPage
{
    private const int DuelPoints = 3;

    public static SceneObject Build(SceneObject page, SampleScene scene)
    {
        AddBattleScreen(page.AddRect("Battle").AnchorLeft(608f).AsCard("The shell's battle screen"));
        page.AddRect("Log").Place(Anchor.BottomRight, 0f, 0f, 608f, 248f).AsLogCard(lines: 6);

        // The installer and the duel button must share this one record. With two, the log would
        // measure a record other than the one that is bound.
        var player = new PlayerData(scene.Tuning.ShopConfig, scene.Tuning.SkillConfigList);
        AddShell(scene.Builder);
        // ShellInstaller binds the RestartButton from the scene, so one has to be present even
        // though this page never uses it directly.
        GameUI gameUI = scene.Builder.Add("Battle").With(new RestartButton()).Add(new GameUI());
        ShowPopupTool popups = scene.Builder.AddPopups((nameof(DuelRewardsPopup), RewardPopups.Duel));
        scene.Builder.Add("Installer").Add(new ShellInstaller(player));

        SceneObject card = page.AddRect("Popups").Place(Anchor.TopRight, 0f, 0f, 608f, 272f)
            .AsCard("Popups").Column(spacing: 12f);
        card.AddButton("Finish as the winner", () => gameUI.ShowFinishPopup(playerIsWinner: true, LogAnswer));
        card.AddButton("Finish in defeat", () => gameUI.ShowFinishPopup(playerIsWinner: false, LogAnswer));
        card.AddButton("Duel rewards", () => ShowDuelRewards(popups, player).FireAndForget());
        return page;
    }

    private static void AddBattleScreen(SceneObject card)
    {
        card.AddAt("Glow", 0f, 40f, 520f, 400f).AsLight(Palette.Accent.WithAlpha(0.3f));
        // The turn buttons hold no reference to this figure. They go through static members of
        // GamePlayScreenController.
        card.AddAt("Figure", 0f, -128f).With(new RotatableObject())
            .AddChild(Figures.Hero(Wearer.Player, ShopSuits.NovaNemesis, 72f));

        SceneObject screen = card.AddChild(ShellScreens.Settings.GamePlayScreen()).AnchorBottom(Buttons.Height).Row(spacing: 16f);
        screen.AddButton("Turn left", GamePlayScreenController.LeftButtonPressed);
        screen.AddButton("Turn right", GamePlayScreenController.RightButtonPressed);
    }

    /// <summary>Only the shell's UI, and only for this scene: an application that started would go on to the hangar.</summary>
    private static void AddShell(SceneBuilder scene)
    {
        // The changes go into a copy, so ShellScreens.Settings, which BootScene passes on, keeps
        // its own canvases.
        UIScreensSettings screens = ShellScreens.Settings with
        {
            RootCanvas = () => SceneObject.NewCanvas("Root canvas", CanvasOrder.Shell),
            LoadingCanvas = () => SceneObject.NewCanvas("Loading canvas", CanvasOrder.Loading),
        };
        SceneObject application = scene.Add("Application");
        // The initializer runs before the outer Add, so the instance joins the object already
        // disabled and with its UIManager set.
        application.Add(new ApplicationInstance(new ApplicationSettings(screens))
        {
            Enabled = false,
            UIManager = application.Add(new UIManager()),
        });
    }

    private static void LogAnswer(bool playAgain) => Log.Info($"Play again? {playAgain}");

    /// <summary>
    /// Sets up a won duel, then compares the balance from before the popup with the one after it is
    /// destroyed. A balance that goes from 10 to 13 meanwhile is logged as 3.
    /// </summary>
    private static async Task ShowDuelRewards(ShowPopupTool popups, PlayerData player)
    {
        (player.IsVictoryNow, player.IntelligencePointsRewards) = (true, DuelPoints);
        long before = player.AIBrainData.IntelligencePoints.Value;
        await popups.ShowPopup(nameof(DuelRewardsPopup)).WaitPopupUntilDestroyed();
        Log.Info($"The robot gained {player.AIBrainData.IntelligencePoints.Value - before} intelligence points.");
    }
}
