/*
 * Drives a mission from UnitsHandler: StartMission sends in the current group, and
 * CountMissionKill moves on to the next. SpawnGroup resets the count before its delay, so deaths
 * during the wait already count towards the new group. Nothing follows the last group.
 */
using Arenix.Game.Data;

namespace Arenix.Game.Units;

// Sends in a mission's groups: each follows when as many enemies have died, waves included, as the one before it held.
public sealed partial class UnitsHandler
{
    private MissionData _missionData = null!;
    private int _missionEnemiesGroupIndex;
    private int _enemiesDied;

    private MissionEnemiesGroup CurrentGroup => _missionData.MissionEnemiesGroups[_missionEnemiesGroupIndex];

    private void StartMission()
    {
        // Dismiss removes units from Enemies, so the loop has to run over a copy.
        Enemies.ToList().ForEach(Dismiss);
        if (_missionData.MissionEnemiesGroups.Count > 0)
        {
            SpawnGroup(CurrentGroup).FireAndForget();
        }
    }

    private void CountMissionKill()
    {
        bool hasNextGroup = _missionEnemiesGroupIndex < _missionData.MissionEnemiesGroups.Count - 1;
        // With three enemies in the group, the third death sends in the next one. In the last
        // group deaths are not counted.
        if (hasNextGroup && ++_enemiesDied >= CurrentGroup.EnemiesData.Count)
        {
            _missionEnemiesGroupIndex++;
            SpawnGroup(CurrentGroup).FireAndForget();
        }
    }

    private async Task SpawnGroup(MissionEnemiesGroup group)
    {
        _enemiesDied = 0;
        await Delay(group.SpawnTime);
        foreach (PlayerConfig config in group.EnemiesData)
        {
            Spawn(SuitAssembler.AssembleMissionUnit(config), AwayFromPlayer());
        }
    }

    private Vector2 AwayFromPlayer() => _locator.AwayFrom(PlayerBehaviour, _missionData.EnemiesSpawnMinDistanceFromPlayer);
}
