/*
 * Describes one battle to play and derives its battle mode from the match kind: Pvp becomes
 * FakePvP.
 */
using Arenix.Game.Data;

namespace Arenix.Playtest.Battles;

internal sealed record BattleSetup(
    MatchKind Kind, int Mission, int Seed, PlayerKind Player = PlayerKind.Bot, GearKind Gear = GearKind.Usual)
{
    public BattleMode Mode => Kind switch
    {
        MatchKind.Mission => BattleMode.Mission,
        MatchKind.Friendly => BattleMode.FriendlyMatch,
        _ => BattleMode.FakePvP,
    };
}
