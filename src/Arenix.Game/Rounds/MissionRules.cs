using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>
/// A mission is lost with the player's unit, and won when as many enemies have died, waves included, as its groups hold.
/// </summary>
internal sealed class MissionRules : IBattleRules
{
    private readonly PlayerData _playerData;
    private readonly UnitsHandler _unitsHandler;
    private readonly int _enemiesCounter;
    private readonly int _missionID;
    private int _enemiesDied;

    public MissionRules(PlayerData playerData, UnitsHandler unitsHandler, MissionData mission)
    {
        _playerData = playerData;
        _unitsHandler = unitsHandler;
        _enemiesCounter = mission.KillsToWin();
        _missionID = mission.MissionID;
        playerData.EnemiesDiedByPlayer = playerData.EnemiesDiedByAIRobot = 0;
        playerData.WasMissionPassedSuccessfully = false;
    }

    public Verdict RuleOn(UnitDied death)
    {
        UnitBehaviour? killer = death.BulletData.UnitBehaviour;
        switch (death.UnitBehaviour.UnitType)
        {
            case UnitType.Player:
                _playerData.MissionTries++;
                return Verdict.Lost;
            case UnitType.AIRobot:
                CatchInfectionFrom(killer);
                return Verdict.PlayOn;
            case UnitType.Enemy:
                return CountKill(killer);
            default:
                throw Unexpected.Value(death.UnitBehaviour.UnitType);
        }
    }

    private Verdict CountKill(UnitBehaviour? killer)
    {
        _playerData.EnemiesDiedByPlayer += killer is { IsPlayer: true } ? 1 : 0;
        _playerData.EnemiesDiedByAIRobot += killer is { IsOwnRobot: true } ? 1 : 0;
        if (++_enemiesDied < _enemiesCounter || _enemiesCounter == 0)
        {
            return Verdict.PlayOn;
        }

        Complete();
        return Verdict.Won;
    }

    /// <summary>Outlasting the clock completes the mission: the player was shown a victory, and is paid for one.</summary>
    public void OnClockRanOut() => Complete();

    private void Complete()
    {
        // A replay of the finale leaves the record where it is, after the last mission.
        _playerData.MissionID = _missionID + 1;
        _playerData.MissionTries++;
        _playerData.WasMissionPassedSuccessfully = true;
    }

    private void CatchInfectionFrom(UnitBehaviour? killer)
    {
        if (killer is { IsEnemy: true, Config.Contagiousness: > 0f and var chance } && Runtime.Current.Random.Passes(chance))
        {
            _playerData.AIRobotState = AIRobotState.Infected;
            _unitsHandler.IsAIRobotNormal = false;
        }
    }
}
