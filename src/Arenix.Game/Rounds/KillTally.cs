using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>
/// Counts the enemies of a mission or a match into the record by their killers, for the rewards popup and the chat: by
/// the player, by the robot, or by no one, as a level-up weapon, a blast or the clock's last seconds kill.
/// </summary>
internal static class KillTally
{
    public static void Clear(PlayerData record) =>
        record.EnemiesDiedByPlayer = record.EnemiesDiedByAIRobot = record.EnemiesDiedWithoutKiller = 0;

    public static void Count(PlayerData record, UnitBehaviour? killer)
    {
        switch (killer)
        {
            case null:
                record.EnemiesDiedWithoutKiller++;
                break;
            case { IsPlayer: true }:
                record.EnemiesDiedByPlayer++;
                break;
            case { IsOwnRobot: true }:
                record.EnemiesDiedByAIRobot++;
                break;
        }
    }
}
