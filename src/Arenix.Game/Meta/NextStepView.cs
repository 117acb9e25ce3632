using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>Has the robot tell the player what to do: before the first win, and while an infection bars the missions.</summary>
public sealed class NextStepView(NextStepHint teachRobot, NextStepHint firstMission, NextStepHint cureRobot) : Component
{
    private PlayerData _playerData = null!;

    public string CantWalkOrShootSpeech { get; init; } = "I can't walk or shoot yet!\nTeach me in AI Brain.";

    public string CantShootSpeech { get; init; } = "I can walk! Now teach me\nto shoot, in AI Brain.";

    public string CantWalkSpeech { get; init; } = "I can shoot! Now teach me\nto walk, in AI Brain.";

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    protected override void OnLateFrame()
    {
        bool isBeginner = _playerData is { MissionID: 1, AIRobotState: AIRobotState.Normal };
        string? lesson = LessonFor(_playerData.AIBrainData);
        if (lesson is not null)
        {
            teachRobot.Text.Text = lesson;
        }

        teachRobot.SetVisible(isBeginner && lesson is not null);
        firstMission.SetVisible(isBeginner && lesson is null);
        cureRobot.SetVisible(_playerData.AIRobotState == AIRobotState.Infected);
    }

    // What the robot still can't do of what a mission needs, which the tree teaches in either order when edited.
    private string? LessonFor(AIBrainData brain) => (brain.WalkingPoints > 0, brain.ShootingPoints > 0) switch
    {
        (false, false) => CantWalkOrShootSpeech,
        (true, false) => CantShootSpeech,
        (false, true) => CantWalkSpeech,
        _ => null,
    };
}
