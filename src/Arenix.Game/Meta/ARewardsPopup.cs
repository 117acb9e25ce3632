using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Game.Meta;

/// <summary>
/// Shows what a battle earned, and pays it when the popup is destroyed. Paying closes the battle in the same step, so no
/// save can hold a reward both as paid and as pending.
/// </summary>
public abstract class ARewardsPopup(Label intelligencePointsLabel) : APopup
{
    /// <summary>Raised at the start, with whether the battle was won.</summary>
    public event Action<bool>? OutcomeShown;

    protected PlayerData PlayerData { get; set; } = null!;

    protected virtual bool IsVictory => PlayerData.IsVictoryNow;

    public virtual int GetIntelligencePointsReward() => PlayerData.IntelligencePointsRewards;

    protected virtual void PayMoney()
    {
    }

    /// <summary>The text of money that only a victory earns.</summary>
    protected string PrizeText(int prize) => IsVictory ? $"${prize}" : "-";

    protected override void OnStart()
    {
        base.OnStart();
        intelligencePointsLabel.Fill(GetIntelligencePointsReward());
        OutcomeShown?.Invoke(IsVictory);
    }

    protected override void OnDestroy()
    {
        PayMoney();
        PlayerData.AIBrainData.IntelligencePoints.Value += GetIntelligencePointsReward();
        PlayerData.IntelligencePointsRewards = 0;
        PlayerData.CloseBattle();

        // Last, so that the badges which hear of the closing see the new balance.
        base.OnDestroy();
    }
}
