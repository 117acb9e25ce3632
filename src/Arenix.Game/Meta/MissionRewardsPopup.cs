using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>
/// A mission's bounty, its completion reward and its intelligence points, with how the points came about: only a kill
/// with a killer pays points, so a mission of many kills by blasts or by the clock's last seconds may pay few.
/// </summary>
public sealed class MissionRewardsPopup(
    Label bountyLabel, Label missionCompletionLabel, Label intelligencePointsLabel, Label pointsBreakdownLabel)
    : ARewardsPopup(bountyLabel, intelligencePointsLabel)
{
    private MissionData _missionData = null!;

    // The prize needs the mission completed, and the duel offered after it, if one was, won too.
    protected override bool IsVictory => PlayerData.IsMissionCompleted();

    protected override long Prize => IsVictory ? _missionData.MissionCompletionReward : 0;

    [Inject]
    public void Construct(PlayerData playerData, MissionsConfig missionsConfig)
    {
        PlayerData = playerData;

        // A win has already moved the record on to the next mission, unless a damaged number was put back to 1.
        int played = playerData.MissionID - (playerData.WasMissionPassedSuccessfully ? 1 : 0);
        _missionData = missionsConfig.GetMission(Math.Max(1, played));
    }

    // In binary fractions 0.6 of 25 would come to a hair over 15, and be rounded up to 16.
    private decimal Coefficient =>
        _missionData.MissionIntelligencePointsCoefficient is > 0f and var coefficient ? (decimal)coefficient : 1m;

    public override int GetIntelligencePointsReward() =>
        (int)Math.Ceiling(Coefficient * PlayerData.IntelligencePointsRewards);

    protected override void OnStart()
    {
        base.OnStart();
        missionCompletionLabel.Fill(PrizeText(_missionData.MissionCompletionReward));
        pointsBreakdownLabel.Text = PointsBreakdown.Of(PlayerData, paysAnalysis: true, Coefficient);
    }
}
