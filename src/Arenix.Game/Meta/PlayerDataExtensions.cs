using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>What the meta game does to the record from more than one place.</summary>
public static class PlayerDataExtensions
{
    /// <summary>Forgets the last battle's mode and outcome, so that nothing more is shown or paid for it.</summary>
    public static void CloseBattle(this PlayerData playerData)
    {
        playerData.BattleMode = BattleMode.None;
        playerData.BattleModeBeforeDuel = BattleMode.None;
        if (playerData.WasMissionPassedSuccessfully)
        {
            playerData.WasMissionPassedSuccessfully = false;
            playerData.MissionTries = 0;
        }
    }
}
