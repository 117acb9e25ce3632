using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>A match is played in rounds of one point each, until a side reaches the limit of the player's suit.</summary>
internal abstract class AMatchRules : IBattleRules
{
    protected AMatchRules(PlayerData playerData, UnitsHandler unitsHandler)
    {
        PlayerData = playerData;
        UnitsHandler = unitsHandler;
        playerData.PlayerWinScore = playerData.OpponentWinScore = 0;
    }

    protected PlayerData PlayerData { get; }

    protected UnitsHandler UnitsHandler { get; }

    private int WinLimit => UnitsHandler.PlayerBehaviour?.UnitBehaviour.Config.MaxWinLimit ?? int.MaxValue;

    public abstract Verdict RuleOn(UnitDied death);

    protected Verdict ScoreForPlayer() => ++PlayerData.PlayerWinScore >= WinLimit ? Verdict.Won : Verdict.NextRound;

    protected Verdict ScoreForOpponent() => ++PlayerData.OpponentWinScore >= WinLimit ? Verdict.Lost : Verdict.NextRound;
}
