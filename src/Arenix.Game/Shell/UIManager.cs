/*
 * Runs the shell's full screens and its loading screen, each on a canvas of its own that OnCreate
 * spawns from the application's templates. CreateScreen is the common path: it spawns, initializes
 * and shows a screen, and pushes it on the stack unless told not to. The loading screen stays off
 * that stack, so clearing the screens leaves it standing until FinishLoading hides it.
 */
namespace Arenix.Game.Shell;

/// <summary>The shell's own UI, apart from the game's popups: the loading screen and a stack of full screens.</summary>
public sealed partial class UIManager : Component
{
    private readonly Stack<ScreenController> _screenStack = [];
    private ApplicationInstance _applicationInstance = null!;
    private Transform _rootCanvasTransform = null!;
    private Transform _loadingCanvasTransform = null!;
    private ScreenController? _loadingScreenController;

    private UIScreensSettings Templates => _applicationInstance.ApplicationSettings.UIScreensSettings;

    public static Transform CreateCanvas(Template template) => Scenes.Spawn(template).Transform;

    /// <summary>Shows the loading screen, and calls back when it covers the scene or has been destroyed before that.</summary>
    public void StartLoading(Action onLoadingShown) => StartRoutine(ShowLoadingScreen(onLoadingShown));

    /// <summary>Hides and then destroys the loading screen, if it is still there.</summary>
    public void FinishLoading()
    {
        if (_loadingScreenController.Exists())
        {
            // Destruction is passed to Hide as its callback, while the field below is cleared at
            // once, so a second call finds nothing to hide.
            _loadingScreenController.Hide(_loadingScreenController.SceneObject.Destroy);
        }

        _loadingScreenController = null;
    }

    public void ShowScreen(Template screen, Action? onShownCallback = null, bool destroyAllScreens = true)
    {
        if (destroyAllScreens)
        {
            // Popups share the root canvas with the screens, so both are cleared before the new
            // screen opens; waiting popups are dropped too.
            DestroyAllScreens();
            DestroyAllPopups();
        }

        CreateScreen(screen, _rootCanvasTransform, onShownCallback);
    }

    public ScreenController CreateScreen(Template screen, Transform parent, Action? onShownCallback, bool addToStack = true)
    {
        ScreenController controller = Scenes.Spawn(screen, parent.SceneObject).Get<ScreenController>();
        controller.Initialize(_applicationInstance);
        controller.Show(onShownCallback);
        if (addToStack)
        {
            _screenStack.Push(controller);
        }

        return controller;
    }

    /// <summary>
    /// Needs at least one screen on the stack, since Pop throws on an empty one.
    /// </summary>
    public void DestroyLastScreen() => _screenStack.Pop().SceneObject.Destroy();

    public void DestroyAllScreens()
    {
        while (_screenStack.Count > 0)
        {
            DestroyLastScreen();
        }
    }

    protected override void OnCreate()
    {
        // Must come first, because Templates reads the application instance.
        _applicationInstance = SceneObject.Get<ApplicationInstance>();
        _rootCanvasTransform = CreateCanvas(Templates.RootCanvas);
        _loadingCanvasTransform = CreateCanvas(Templates.LoadingCanvas);
    }

    private IEnumerable<Wait> ShowLoadingScreen(Action onLoadingShown)
    {
        bool isShown = false;
        ScreenController screen = CreateScreen(Templates.LoadingScreen, _loadingCanvasTransform, () => isShown = true, false);
        _loadingScreenController = screen;
        // Tests the local variable, as FinishLoading may null the field during the wait.
        yield return Wait.Until(() => isShown || !screen.Exists());
        onLoadingShown();
    }
}
