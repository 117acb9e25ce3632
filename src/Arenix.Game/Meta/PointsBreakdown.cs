using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Meta;

/// <summary>
/// How a battle's pending points came about: every kind of kill with what each pays, so that the kinds add up to the
/// battle's kill readout; then what the robot's analysis added, where the mode pays for it; then the mission's factor.
/// </summary>
public static class PointsBreakdown
{
    public static string Of(PlayerData record, bool paysAnalysis, decimal missionFactor = 1m)
    {
        (int byPlayer, int byRobot) = (record.EnemiesDiedByPlayer, record.EnemiesDiedByAIRobot);
        // Two lines, so that no figure is parted from what it pays: the kills that pay, and what else makes the points.
        string kills = $"Kills by you {byPlayer} x{KillPoints.ByPlayer}, by the robot {byRobot} x{KillPoints.ByOther},\n"
            + $"by weapons and blasts {record.EnemiesDiedWithoutKiller} x0";

        // What the kills leave of the pending points is the analysis, which is added only when a mission's clock stops.
        int analyzed = record.IntelligencePointsRewards - (KillPoints.ByPlayer * byPlayer) - (KillPoints.ByOther * byRobot);
        string line = paysAnalysis ? $"{kills}, Analyze +{Math.Max(0, analyzed)}" : kills;

        // Every mission as shipped counts its points once, and a factor of 1 says nothing.
        return missionFactor == 1m ? line : $"{line}; mission x{missionFactor:0.##}";
    }
}
