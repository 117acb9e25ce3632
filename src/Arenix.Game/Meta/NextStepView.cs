using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>Has the robot tell the player what to do: before the first win, and while an infection bars the missions.</summary>
public sealed class NextStepView(NextStepHint teachRobot, NextStepHint firstMission, NextStepHint cureRobot) : Component
{
    private PlayerData _playerData = null!;

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    protected override void OnLateFrame()
    {
        bool isBeginner = _playerData is { MissionID: 1, AIRobotState: AIRobotState.Normal };
        bool isUntrained = _playerData.AIBrainData is { WalkingPoints: 0 } or { ShootingPoints: 0 };
        teachRobot.SetVisible(isBeginner && isUntrained);
        firstMission.SetVisible(isBeginner && !isUntrained);
        cureRobot.SetVisible(_playerData.AIRobotState == AIRobotState.Infected);
    }
}
