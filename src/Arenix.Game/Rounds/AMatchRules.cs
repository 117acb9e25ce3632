using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>
/// A match is played in rounds of one point each, until a side reaches the limit of the player's suit ahead of the other.
/// Both reaching it in one instant is a tie, which a deciding round settles, and another while it ties.
/// </summary>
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

    private (int Player, int Opponent) Score => (PlayerData.PlayerWinScore, PlayerData.OpponentWinScore);

    public Verdict RuleOn(IReadOnlyList<Death> instant)
    {
        (int Player, int Opponent) before = Score;
        foreach (Death death in instant)
        {
            Count(death);
        }

        if (Score == before)
        {
            return Verdict.PlayOn;
        }

        Verdict verdict = Judge();
        if (verdict != Verdict.NextRound)
        {
            OnMatchEnded();
        }

        return verdict;
    }

    /// <summary>Scores what one death of the instant is worth, with every death of the instant already dealt.</summary>
    protected abstract void Count(Death death);

    protected virtual void OnMatchEnded()
    {
    }

    protected void ScoreForPlayer() => PlayerData.PlayerWinScore++;

    protected void ScoreForOpponent() => PlayerData.OpponentWinScore++;

    private Verdict Judge() => Score switch
    {
        var (player, opponent) when player > opponent && player >= WinLimit => Verdict.Won,
        var (player, opponent) when opponent > player && opponent >= WinLimit => Verdict.Lost,
        _ => Verdict.NextRound,
    };
}
