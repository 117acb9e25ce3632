using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Shell;

/// <summary>The shell's screen over a battle, with the actions that its buttons may have.</summary>
public sealed class GamePlayScreenController : ScreenController
{
    private const float DegreesPerPress = 10f;

    public void BackToMainMenu() => SwitchToGameState(ApplicationStateManager.ApplicationState.MainMenu);

    public static void LeftButtonPressed() => Rotate(-DegreesPerPress);

    public static void RightButtonPressed() => Rotate(DegreesPerPress);

    private static void Rotate(float degrees) => EventBus.singleton.Send(new RotateControllerPressed { rotation = degrees });
}
