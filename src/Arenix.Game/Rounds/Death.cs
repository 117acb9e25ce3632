using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>
/// A death as it was when it was heard. The rules rule on these at the end of the frame, when later steps of it may have
/// built the next round's units, rebuilt a robot or destroyed the killer.
/// </summary>
/// <param name="Unit">The type of the unit that died.</param>
/// <param name="IsFake">Whether it was one of the simulated opponents.</param>
/// <param name="Killer">The type of its killer; none for a blow that nobody dealt, such as the clock's.</param>
/// <param name="KillerContagiousness">The chance that the killer infects the robot it downs.</param>
/// <param name="Survivor">A unit of its side that still stood, in a mode whose sides have several; none if it was the last.</param>
/// <param name="Round">The round in which it fell, counting from 1.</param>
internal readonly record struct Death(
    UnitType Unit, bool IsFake, UnitType? Killer, float KillerContagiousness, PlayerBehaviour? Survivor, int Round)
{
    public static Death Of(UnitDied death, PlayerBehaviour? survivor, int round)
    {
        UnitBehaviour unit = death.UnitBehaviour;
        UnitBehaviour? killer = death.BulletData.UnitBehaviour;
        float contagiousness = killer is { HasConfig: true } ? killer.Config.Contagiousness : 0f;
        return new Death(unit.UnitType, unit.IsFake, killer?.UnitType, contagiousness, survivor, round);
    }
}
