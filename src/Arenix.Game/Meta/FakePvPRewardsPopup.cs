using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>
/// A match's bounty, its prize, if it was won, and its intelligence points, with how the points came about: from its
/// kills alone, since a match pays neither for the robot's analysis nor by a factor.
/// </summary>
public sealed class FakePvPRewardsPopup(
    Label bountyLabel, Label victoryRewardLabel, Label intelligencePointsLabel, Label pointsBreakdownLabel)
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
        pointsBreakdownLabel.Text = PointsBreakdown.Of(PlayerData, paysAnalysis: false);
    }
}
