using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Hud;

/// <summary>Shows the number of the mission being played: the finale's, once all are won.</summary>
public sealed class MissionLevelLabel(Label missionLevelLabel) : Component
{
    private readonly Label _missionLevelLabel = missionLevelLabel;

    private int _missionID;

    [Inject]
    public void Construct(PlayerData playerData, MissionsConfig missionsConfig) =>
        _missionID = missionsConfig.GetMission(playerData.MissionID).MissionID;

    protected override void OnStart() => _missionLevelLabel.ShowNumber(_missionID);
}
