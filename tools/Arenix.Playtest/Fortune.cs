using Arenix.Content;
using Arenix.Engine.Platform;
using Arenix.Game.Data;
using Arenix.Playtest.Battles;

namespace Arenix.Playtest;

/// <summary>
/// What no player can do: money, points, another mission or an infected robot. Without it random play would hardly reach
/// a win, the later missions or an infection.
/// </summary>
internal static class Fortune
{
    public static void Give(PlayerData record, GameTuning tuning, SeededRandom random)
    {
        record.Money += random.Between(0, 3000);
        record.AIBrainData.IntelligencePoints.Value += random.Between(0, 100);
        int missions = tuning.MissionsConfig.MissionDataList.Count;
        if (random.Passes(0.5f))
        {
            Loadout.Apply(record, tuning, random.Between(1, missions), GearKind.Usual);
        }

        record.MissionID = random.Between(1, missions + 1);
        record.AIRobotState = random.Passes(0.15f) ? AIRobotState.Infected : record.AIRobotState;
    }
}
