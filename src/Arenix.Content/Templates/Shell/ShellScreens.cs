/*
 * Supplies the shell with factories for its canvases, full screens and simple popups. The settings
 * are made once but hold only delegates, so an object tree is built when one of them is called.
 * Each screen factory creates its objects and hands those that change to a controller, along with
 * durations and end colours where it needs them. The test popup isn't among the settings: the main
 * menu's controller receives its factory instead.
 */
using Arenix.Content.Scenes;
using Arenix.Content.Theme;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Shell;
using Arenix.Game.Shell.Popups;

namespace Arenix.Content.Templates.Shell;

/// <summary>The shell's canvases and full screens.</summary>
public static class ShellScreens
{
    private const float LoadingSeconds = 0.4f;
    private const float PopupSeconds = 0.25f;

    public static UIScreensSettings Settings { get; } = new()
    {
        RootCanvas = () => SceneObject.NewCanvas("Root canvas", CanvasOrder.Shell).With(new KeepAlive()),
        LoadingCanvas = () => SceneObject.NewCanvas("Loading canvas", CanvasOrder.Loading).With(new KeepAlive()),
        LoadingScreen = Loading,
        SimpleInfoPopup = ShellPopups.Info,
        SimpleYesNoPopup = ShellPopups.YesNo,
        PopupScreen = PopupScreen,
        MainMenuScreen = MainMenu,
        GamePlayScreen = GamePlay,
    };

    private static SceneObject Loading()
    {
        SceneObject screen = SceneObject.NewRect("Loading screen").Stretch().With(new BackKeySink());
        // The background sits on the screen itself and the canvas group on the artwork below it,
        // so the controller can fade the two separately: one by colour, the other by alpha.
        Image background = screen.Add(new Image());

        SceneObject artwork = screen.AddRect("Artwork").Stretch();
        artwork.AddRect("Circuit").Stretch()
            .AsPicture("meta/circuit", Palette.Accent.WithAlpha(0.45f)).TileSize = new Vector2(256f);
        artwork.AddAt("Glow", 0f, 40f, 1100f, 520f).AsLight(Palette.Accent.WithAlpha(0.22f));
        artwork.AddAt("Logo", 0f, 40f, 640f, 160f).AsIcon("meta/logo");
        artwork.AddAt("Spinner", 0f, -104f, 56f, 56f).Spinning(1f).AsIcon("glyphs/spinner", Palette.Accent);
        artwork.AddAt("Text", 0f, -160f, 320f, 32f).AsText("Loading…", TextStyle.Heading, color: Palette.Quiet);

        CanvasGroup group = artwork.Add(new CanvasGroup());
        // Both ends are the same sky colour and differ only in alpha, so the fade brings in no
        // other hue.
        return screen.With(
            new LoadingScreenController(background, group, LoadingSeconds, Palette.Sky.WithAlpha(0f), Palette.Sky));
    }

    private static SceneObject PopupScreen()
    {
        SceneObject screen = SceneObject.NewRect("Popup screen").Stretch();
        // The veil is on the screen and the container is its child, so what is put in the
        // container stands over the dimming.
        Image veil = screen.Add(new Image());
        RectTransform container = screen.AddRect("Container").Stretch().Rect;
        // The same colour and alpha as the veil of PopupFrame, so both kinds of popup dim alike.
        Color dimmed = Palette.Outline.WithAlpha(0.74f);
        return screen.With(new PopupScreenController(container, veil, PopupSeconds, dimmed.WithAlpha(0f), dimmed));
    }

    private static SceneObject MainMenu()
    {
        SceneObject screen = SceneObject.NewRect("Main menu screen").Stretch();
        // Added before the buttons, as their handlers need it. It gets the method, not a finished
        // popup, so nothing is built until the controller calls it.
        var controller = screen.Add(new MainMenuScreenController(ShellPopups.Test));
        screen.AddAt("Play", 0f, -96f, 320f, 88f).AsButton("Play", Tone.Main).Button.Clicked += controller.StartPlaying;
        screen.AddAt("Test popup", 0f, -192f, 320f, 64f).AsButton("Test popup").Button.Clicked += controller.ShowTestPopup;
        return screen;
    }

    // It stays on the root canvas after the battle, so it shows nothing and catches no clicks.
    private static SceneObject GamePlay() => SceneObject.NewRect("Battle screen").With(new GamePlayScreenController());
}
