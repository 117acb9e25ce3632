using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Rounds;
using Arenix.Game.Shell;

namespace Arenix.Game.Meta;

/// <summary>
/// Ends a duel with an infected robot: the robot's new state is written as it opens, and its button finishes the battle.
/// </summary>
public abstract class ARobotStatePopup(Button okButton, AIRobotState newState, bool isWin) : APopup
{
    protected PlayerData PlayerData { get; set; } = null!;

    protected GameRoundHandler GameRoundHandler { get; set; } = null!;

    public void OkButtonAction()
    {
        GameRoundHandler.FinishGame(isWin);
        Close();
    }

    protected override void OnStart()
    {
        base.OnStart();
        PlayerData.AIRobotState = newState;
        okButton.Clicked += OkButtonAction;
    }

    protected override void OnDestroy()
    {
        okButton.Clicked -= OkButtonAction;
        base.OnDestroy();
    }
}
