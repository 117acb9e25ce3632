using Arenix.Engine.Storage;

namespace Arenix.Game.Data;

/// <summary>The campaign.</summary>
public sealed class MissionsConfig : ICheckedTuning
{
    /// <summary>Matches against other players open once this mission is won.</summary>
    [DesignerRange(0, 1000)] public int LockFindMatchUntilMissionID = 3;

    /// <summary>The hangar counts the player's progress by the numbers.</summary>
    [NotEmpty, Keyed(nameof(MissionData.MissionID), IsCounted = true)] public List<MissionData> MissionDataList = [];

    /// <summary>The number that a player who has won every mission is at.</summary>
    public int AllWonMissionID => MissionDataList.Count + 1;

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

    public TuningFault? FindFault() => LockFindMatchUntilMissionID < 0 || LockFindMatchUntilMissionID > MissionDataList.Count
        ? new TuningFault(
            nameof(LockFindMatchUntilMissionID),
            $"{LockFindMatchUntilMissionID} is outside 0 to {MissionDataList.Count}, the last mission, so matches would never open.")
        : null;
}
