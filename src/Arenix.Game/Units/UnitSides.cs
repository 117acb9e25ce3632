using Arenix.Game.Data;

namespace Arenix.Game.Units;

public static class UnitSides
{
    /// <summary>
    /// Enemies fight both other types everywhere; the player and the robot fight each other only in a friendly match.
    /// </summary>
    public static bool Opposes(this UnitType type, UnitType other, BattleMode mode) =>
        type != other && (type == UnitType.Enemy || other == UnitType.Enemy || mode == BattleMode.FriendlyMatch);
}
