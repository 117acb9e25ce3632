using Arenix.Content.Scenes;
using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Shell;

namespace Arenix.Content.Templates.Shell;

/// <summary>The shell's canvases and full screens.</summary>
public static class ShellScreens
{
    private const float LoadingSeconds = 0.6f;

    public static UIScreensSettings Settings { get; } = new()
    {
        RootCanvas = () => SceneObject.NewCanvas("Root canvas", CanvasOrder.Shell).With(new KeepAlive()),
        LoadingCanvas = () => SceneObject.NewCanvas("Loading canvas", CanvasOrder.Loading).With(new KeepAlive()),
        LoadingScreen = Loading,
        SimpleInfoPopup = GamePlay,
        SimpleYesNoPopup = GamePlay,
        PopupScreen = GamePlay,
        MainMenuScreen = GamePlay,
        GamePlayScreen = GamePlay,
    };

    private static SceneObject Loading()
    {
        var sky = Color.FromRgb(0x0B1026);
        SceneObject screen = SceneObject.NewRect("Loading screen").Stretch();
        Image background = screen.Add(new Image());
        SceneObject artwork = screen.AddRect("Artwork").Stretch();
        artwork.AddRect("Logo").Sized(640, 160).Add(new Image(Runtime.Current.Sprites["meta/logo"]));
        return screen.With(new LoadingScreenController(background, artwork.Add(new CanvasGroup()), LoadingSeconds, sky.WithAlpha(0f), sky));
    }

    // It stays on the root canvas after the battle, so it shows nothing and catches no clicks.
    private static SceneObject GamePlay() => SceneObject.NewRect("Battle screen").With(new GamePlayScreenController());
}
