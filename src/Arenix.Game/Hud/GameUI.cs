using Arenix.Game.Rounds;
using Arenix.Game.Shell;
using Arenix.Game.Shell.Popups;

namespace Arenix.Game.Hud;

/// <summary>Can ask, through a popup of the shell, whether to play the battle again.</summary>
public sealed class GameUI : Component
{
    private const float RestartDelay = 2f;

    private RestartButton _restartButton = null!;
    private ApplicationInstance? _applicationInstance;

    [Inject]
    public void Construct(RestartButton restartButton) => _restartButton = restartButton;

    /// <summary>Asks, and passes on the answer. Without the shell there is nothing to ask with, and the battle is left.</summary>
    public void ShowFinishPopup(bool playerIsWinner, Action<bool>? callback)
    {
        if (!_applicationInstance.Exists())
        {
            CallAfter(RestartDelay, _restartButton.Restart);
            return;
        }

        _applicationInstance.UIManager.ShowPopup(new PopupModelSimpleYesNo(
            _applicationInstance.ApplicationSettings.UIScreensSettings.SimpleYesNoPopup,
            playerIsWinner ? "You are winner!" : "Defeat!",
            playerIsWinner ? "Do you want to repeat?" : "Play again?",
            "Yes",
            "No",
            () => callback?.Invoke(true),
            () => callback?.Invoke(false)));
    }

    protected override void OnStart() => _applicationInstance = Scenes.Find<ApplicationInstance>();
}
