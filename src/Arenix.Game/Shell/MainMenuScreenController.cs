/*
 * Gives the main menu its actions: one starts a battle through the shell's state change, the other
 * opens a popup from the given template.
 */
using Arenix.Game.Shell.Popups;

namespace Arenix.Game.Shell;

/// <summary>The shell's main menu.</summary>
public sealed class MainMenuScreenController(Template testPopup) : ScreenController
{
    public void StartPlaying() => SwitchToGameState(ApplicationStateManager.ApplicationState.PlayingGame);

    public void ShowTestPopup() => ApplicationInstance.UIManager.ShowPopup(new PopupModelTemplate(testPopup));
}
