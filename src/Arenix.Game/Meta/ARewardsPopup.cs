using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Game.Meta;

/// <summary>
/// Shows what a battle earned, and pays it when the popup is destroyed: the bounty of every battle, the mode's prize and
/// the intelligence points. <see cref="BattleEarnings"/> pays and closes the battle in one step.
/// </summary>
public abstract class ARewardsPopup(Label bountyLabel, Label intelligencePointsLabel) : APopup
{
    /// <summary>Raised at the start, with whether the battle was won.</summary>
    public event Action<bool>? OutcomeShown;

    protected PlayerData PlayerData { get; set; } = null!;

    /// <summary>
    /// Whether the battle that decides the prize, itself or the duel offered after it, was won. Only a result sets it, so a
    /// match that was given up is no victory, whatever its score.
    /// </summary>
    protected virtual bool IsVictory => PlayerData.IsVictoryNow;

    /// <summary>The money that the mode pays beyond the bounty.</summary>
    protected virtual long Prize => 0;

    public virtual int GetIntelligencePointsReward() => PlayerData.IntelligencePointsRewards;

    /// <summary>The text of money that only a victory earns.</summary>
    protected string PrizeText(int prize) => IsVictory ? $"${prize}" : "-";

    protected override void OnStart()
    {
        base.OnStart();
        bountyLabel.Fill($"${PlayerData.DefeatedRobotsReward}");
        intelligencePointsLabel.Fill(GetIntelligencePointsReward());
        OutcomeShown?.Invoke(IsVictory);
    }

    protected override void OnDestroy()
    {
        PlayerData.Pay(Prize, GetIntelligencePointsReward());

        // Last, so that the badges which hear of the closing see the new balance.
        base.OnDestroy();
    }
}
