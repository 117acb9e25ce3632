namespace Arenix.Game.Data;

/// <summary>The campaign.</summary>
public sealed class MissionsConfig
{
    /// <summary>Matches against other players open once this mission is won.</summary>
    public int LockFindMatchUntilMissionID = 3;

    public List<MissionData> MissionDataList = [];

    /// <summary>The mission with this number, or else the last one, which a player who has won them all replays.</summary>
    public MissionData GetMission(int missionId)
    {
        foreach (MissionData mission in MissionDataList)
        {
            if (mission.MissionID == missionId)
            {
                return mission;
            }
        }

        return MissionDataList[^1];
    }
}
