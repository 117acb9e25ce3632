/*
 * Timer judges a finished battle into one of these.
 */
namespace Arenix.Game.Rounds;

public enum BattleResult
{
    Win,
    Lose,
    Draw,
}
