using Arenix.Game.Data;

namespace Arenix.Game.Rounds;

/// <summary>
/// Counts the enemies of a mission or a match into the record by their killers, for the rewards popup and the chat: by
/// the player, by the robot, or by no one, as a level-up weapon, a blast or the clock's last seconds kill.
/// </summary>
internal static class KillTally
{
    public static void Clear(PlayerData record) =>
        record.EnemiesDiedByPlayer = record.EnemiesDiedByAIRobot = record.EnemiesDiedWithoutKiller = 0;

    /// <param name="killer">The type of the killer as the death was heard; none for a blow that nobody dealt.</param>
    public static void Count(PlayerData record, UnitType? killer)
    {
        switch (killer)
        {
            case null:
                record.EnemiesDiedWithoutKiller++;
                break;
            case UnitType.Player:
                record.EnemiesDiedByPlayer++;
                break;
            case UnitType.AIRobot:
                record.EnemiesDiedByAIRobot++;
                break;
        }
    }
}
