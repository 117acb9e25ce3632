/*
 * Names the kinds of match that BattleSetup translates into battle modes.
 */
namespace Arenix.Playtest.Battles;

internal enum MatchKind
{
    Mission,
    Friendly,
    Pvp,
}
