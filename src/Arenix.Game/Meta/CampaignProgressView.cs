/*
 * Turns the player's mission number into a caption and a bar, once, on injection.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>Says how far the player has come through the missions.</summary>
public sealed class CampaignProgressView(Label label, Slider bar) : Component
{
    [Inject]
    public void Construct(PlayerData playerData, MissionsConfig missionsConfig)
    {
        int count = missionsConfig.MissionDataList.Count;
        // Mission numbers start at 1: with 10 missions, ID 4 means 3 won and a bar at 0.3.
        int won = Math.Clamp(playerData.MissionID - 1, 0, count);
        label.Text = won < count ? $"Mission {won + 1} of {count}" : "All won! Replay the finale";
        bar.Value = won / (float)count;
    }
}
