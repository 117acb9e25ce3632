using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>
/// The player against the robot: every death is a point for the other. The final score is kept for the robot's chat.
/// </summary>
internal sealed class FriendlyMatchRules(PlayerData playerData, UnitsHandler unitsHandler) : AMatchRules(playerData, unitsHandler)
{
    protected override void Count(Death death)
    {
        if (death.Unit == UnitType.Player)
        {
            ScoreForOpponent();
        }
        else
        {
            ScoreForPlayer();
        }
    }

    protected override void OnMatchEnded()
    {
        PlayerData.LastFriendlyTotalScore = PlayerData.CurrentFriendlyTotalScore;
        PlayerData.CurrentFriendlyTotalScore =
            $"Player Total Score ({PlayerData.PlayerWinScore}) : AI Robot Total Score ({PlayerData.OpponentWinScore})";
    }
}
