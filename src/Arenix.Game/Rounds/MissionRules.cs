using Arenix.Game.Data;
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
        KillTally.Clear(playerData);
        playerData.WasMissionPassedSuccessfully = false;
    }

    /// <summary>
    /// The kill that completes the mission wins it even when the player falls in the same instant: the player saw the
    /// last enemy fall, and the kill pays like any other of that instant.
    /// </summary>
    public Verdict RuleOn(IReadOnlyList<Death> instant)
    {
        bool hasPlayerFallen = false;
        foreach (Death death in instant)
        {
            hasPlayerFallen |= Count(death);
        }

        if (_enemiesCounter != 0 && _enemiesDied >= _enemiesCounter)
        {
            Complete();
            return Verdict.Won;
        }

        if (hasPlayerFallen)
        {
            _playerData.MissionTries++;
            return Verdict.Lost;
        }

        return Verdict.PlayOn;
    }

    /// <summary>Counts one death of the instant, and tells whether it was the player's.</summary>
    private bool Count(Death death)
    {
        switch (death.Unit)
        {
            case UnitType.Player:
                return true;
            case UnitType.AIRobot:
                CatchInfection(death);
                return false;
            case UnitType.Enemy:
                KillTally.Count(_playerData, death.Killer);
                _enemiesDied++;
                return false;
            default:
                throw Unexpected.Value(death.Unit);
        }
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

    private void CatchInfection(Death robotsDeath)
    {
        if (robotsDeath is { Killer: UnitType.Enemy, KillerContagiousness: > 0f and var chance }
            && Runtime.Current.Random.Passes(chance))
        {
            _playerData.AIRobotState = AIRobotState.Infected;
            _unitsHandler.IsAIRobotNormal = false;
        }
    }
}
