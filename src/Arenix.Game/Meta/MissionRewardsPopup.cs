using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>
/// A mission's bounty, its completion reward and its intelligence points, with how the points came about: only a kill
/// with a killer pays, so a mission of many kills by blasts or by the clock's last seconds may pay little.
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

    /// <summary>
    /// The pending points as the kills and the robot's analysis made them, and the mission's factor. What the two kinds
    /// of kill leave of the pending points is the analysis, which is added only when the mission's clock stopped.
    /// </summary>
    public string PointsBreakdown()
    {
        (int byPlayer, int byRobot) = (PlayerData.EnemiesDiedByPlayer, PlayerData.EnemiesDiedByAIRobot);
        int analyzed = Math.Max(0, PlayerData.IntelligencePointsRewards - byPlayer - (2 * byRobot));
        string kills = $"Kills by you {byPlayer} x1, by the robot {byRobot} x2, Analyze +{analyzed}";

        // Every mission as shipped counts its points once, and a factor of 1 says nothing.
        return Coefficient == 1m ? kills : $"{kills}; mission x{Coefficient:0.##}";
    }

    protected override void OnStart()
    {
        base.OnStart();
        missionCompletionLabel.Fill(PrizeText(_missionData.MissionCompletionReward));
        pointsBreakdownLabel.Text = PointsBreakdown();
    }
}
