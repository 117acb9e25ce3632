using static Arenix.Game.Shell.ApplicationStateManager;

namespace Arenix.Game.Shell;

/// <summary>How game code changes scenes: through the shell, or by build index when a scene was started without it.</summary>
public static class SceneNavigation
{
    private static SceneManager Scenes => Runtime.Current.Scenes;

    /// <summary>Leaves a battle. The first scene starts the shell, which then goes to the meta scene.</summary>
    public static void ReturnToMetaGame() => Navigate(ApplicationState.MetaGame, fallbackBuildIndex: 0);

    /// <summary>Leaves the meta scene for the battle whose mode the record holds.</summary>
    public static void StartBattle() => Navigate(ApplicationState.PlayingGame, fallbackBuildIndex: Scenes.ActiveIndex + 1);

    private static void Navigate(ApplicationState state, int fallbackBuildIndex)
    {
        if (Scenes.Find<ApplicationInstance>() is { } application)
        {
            application.ApplicationStateManager.NavigateToApplicationState(state);
        }
        else
        {
            Scenes.Load(fallbackBuildIndex);
        }
    }
}
