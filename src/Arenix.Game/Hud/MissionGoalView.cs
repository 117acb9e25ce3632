/*
 * Writes the mission's goal into the labels at start, caps the kill counter at it, and then moves
 * the bar each frame.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Hud;

/// <summary>Shows how many kills win the mission, and how near the player is to them.</summary>
public sealed class MissionGoalView(DiedEnemiesCounter kills, Label goal, Slider progress, Label briefing) : Component
{
    private int _killsToWin;

    [Inject]
    public void Construct(MissionsConfig missionsConfig, PlayerData playerData) =>
        _killsToWin = missionsConfig.GetMission(playerData.MissionID).KillsToWin();

    protected override void OnStart()
    {
        goal.Text = $"/ {_killsToWin}";
        // With a goal of zero the cap would hold the counter at 0, so it is left uncapped.
        if (_killsToWin > 0)
        {
            kills.ShownAtMost = _killsToWin;
        }

        briefing.Text = $"Defeat {_killsToWin} enemies";
    }

    /// <summary>
    /// The floor of 1 avoids dividing by zero; 3 kills of 12 give 0.25.
    /// </summary>
    protected override void OnFrame() => progress.Value = kills.Shown / MathF.Max(_killsToWin, 1f);
}
