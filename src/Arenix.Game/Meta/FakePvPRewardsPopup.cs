using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>A match's prize, if it was won, and its intelligence points.</summary>
public sealed class FakePvPRewardsPopup(Label victoryRewardLabel, Label intelligencePointsLabel)
    : ARewardsPopup(intelligencePointsLabel)
{
    private MetaGameData _metaGameData = null!;

    protected override bool IsVictory => PlayerData.PlayerWinScore > PlayerData.OpponentWinScore;

    [Inject]
    public void Construct(PlayerData playerData, MetaGameData metaGameData) =>
        (PlayerData, _metaGameData) = (playerData, metaGameData);

    protected override void PayMoney() => PlayerData.Money += IsVictory ? _metaGameData.PlayerVsPlayerRewards : 0;

    protected override void OnStart()
    {
        base.OnStart();
        victoryRewardLabel.Fill(PrizeText(_metaGameData.PlayerVsPlayerRewards));
    }
}
