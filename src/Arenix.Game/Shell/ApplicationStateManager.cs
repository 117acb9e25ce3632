/*
 * Changes scenes in a fixed order: the loading screen covers the old scene, the new scene loads,
 * and the loading screen is taken away. NavigateToApplicationState starts this, and EnterState
 * runs it as a routine once the UI manager calls back. IsInTransition spans the whole course, so a
 * request made meanwhile is dropped, not queued.
 */
namespace Arenix.Game.Shell;

/// <summary>Moves the game between its scenes, behind the loading screen.</summary>
public sealed class ApplicationStateManager : Component
{
    private ApplicationInstance _applicationInstance = null!;

    public enum ApplicationState
    {
        Undefined = -1,
        /// <summary>
        /// Being zero, this is what CurrentApplicationState holds until the first navigation
        /// finishes.
        /// </summary>
        None,
        MainMenu,
        MetaGame,
        PlayingGame,
    }

    /// <summary>The state that the last finished navigation asked for.</summary>
    public ApplicationState CurrentApplicationState { get; private set; }

    /// <summary>True from the start of a navigation until its scene has loaded.</summary>
    public bool IsInTransition { get; private set; }

    /// <summary>
    /// Looked up on each use, because ApplicationInstance adds this component before it sets its
    /// UIManager.
    /// </summary>
    private UIManager UIManager => _applicationInstance.UIManager;

    /// <summary>Starts a navigation, unless one is under way.</summary>
    public void NavigateToApplicationState(ApplicationState newApplicationState)
    {
        if (IsInTransition)
        {
            return;
        }

        // Set before the loading screen starts, so that a second press during the fade finds it
        // already true.
        IsInTransition = true;
        UIManager.StartLoading(() => StartRoutine(EnterState(newApplicationState)));
    }

    protected override void OnCreate() => _applicationInstance = SceneObject.Get<ApplicationInstance>();

    protected override void OnStart() => NavigateToApplicationState(ApplicationState.MetaGame);

    private IEnumerable<Wait> EnterState(ApplicationState state)
    {
        (string sceneName, Template? screen) = SceneAndScreenOf(state);
        SceneLoad load = Scenes.Load(sceneName);
        if (screen is not null)
        {
            UIManager.ShowScreen(screen);
        }

        // Polled by the routine, so the lines below wait until the load is done.
        yield return Wait.Until(() => load.IsDone);

        IsInTransition = false;
        CurrentApplicationState = state;
        UIManager.FinishLoading();
    }

    private (string SceneName, Template? Screen) SceneAndScreenOf(ApplicationState state)
    {
        UIScreensSettings screens = _applicationInstance.ApplicationSettings.UIScreensSettings;
        switch (state)
        {
            case ApplicationState.PlayingGame:
                return (SceneName.GamePlay, screens.GamePlayScreen);
            case ApplicationState.MetaGame:
                // The null makes EnterState show no shell screen for this scene.
                return (SceneName.MetaGame, null);
            case ApplicationState.MainMenu:
                return (SceneName.MainMenu, screens.MainMenuScreen);
            default:
                Log.Error($"Navigating to a {state} state has failed. Returning to the main menu.");
                // Undefined and None end up here. The recursion goes one level deep, since
                // MainMenu has a case of its own.
                return SceneAndScreenOf(ApplicationState.MainMenu);
        }
    }

    public static class SceneName
    {
        public const string MainMenu = "MainMenuScene";
        public const string MetaGame = "MetaGameScene";
        public const string GamePlay = "GamePlayScene";
    }
}
