using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>A mission's bounty, its completion reward and its intelligence points.</summary>
public sealed class MissionRewardsPopup(Label bountyLabel, Label missionCompletionLabel, Label intelligencePointsLabel)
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

    public override int GetIntelligencePointsReward()
    {
        float coefficient = _missionData.MissionIntelligencePointsCoefficient;

        // In binary fractions 0.6 of 25 would come to a hair over 15, and be rounded up to 16.
        return (int)Math.Ceiling((coefficient > 0f ? (decimal)coefficient : 1m) * PlayerData.IntelligencePointsRewards);
    }

    protected override void OnStart()
    {
        base.OnStart();
        missionCompletionLabel.Fill(PrizeText(_missionData.MissionCompletionReward));
    }
}
