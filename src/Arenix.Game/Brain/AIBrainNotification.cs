using Arenix.Game.Data;

namespace Arenix.Game.Brain;

/// <summary>Shows the brain's badge while a healthy robot has a skill that it could learn now.</summary>
public sealed class AIBrainNotification(SceneObject notification) : AIntelligencePointsView
{
    private readonly SceneObject _notification = notification;

    protected override void Show(long points) => _notification.SetActive(
        PlayerData.AIRobotState == AIRobotState.Normal
        && PlayerData.AIBrainData.Skills.Any(skill => skill.state.Value == SkillState.Unlocked && skill.cost <= points));
}
