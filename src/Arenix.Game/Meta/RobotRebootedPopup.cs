using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Rounds;

namespace Arenix.Game.Meta;

/// <summary>The player has beaten an infected robot, which cures it.</summary>
public sealed class RobotRebootedPopup(Button okButton) : ARobotStatePopup(okButton, AIRobotState.Normal, isWin: true)
{
    [Inject]
    public void Construct(PlayerData playerData, GameRoundHandler gameRoundHandler) =>
        (PlayerData, GameRoundHandler) = (playerData, gameRoundHandler);
}
