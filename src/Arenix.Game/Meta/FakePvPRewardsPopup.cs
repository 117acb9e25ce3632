using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>A match's bounty from the waves, its prize, if it was won, and its intelligence points.</summary>
public sealed class FakePvPRewardsPopup(Label bountyLabel, Label victoryRewardLabel, Label intelligencePointsLabel)
    : ARewardsPopup(bountyLabel, intelligencePointsLabel)
{
    private MetaGameData _metaGameData = null!;

    protected override long Prize => IsVictory ? _metaGameData.PlayerVsPlayerRewards : 0;

    [Inject]
    public void Construct(PlayerData playerData, MetaGameData metaGameData) =>
        (PlayerData, _metaGameData) = (playerData, metaGameData);

    protected override void OnStart()
    {
        base.OnStart();
        victoryRewardLabel.Fill(PrizeText(_metaGameData.PlayerVsPlayerRewards));
    }
}
