using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Game.Meta;

/// <summary>The briefing of the next mission, and its start button.</summary>
public sealed class MissionPopup(Label titleLabel, Label descriptionLabel, Button startButton) : APopup
{
    private MetaGameManager _metaGameManager = null!;
    private MissionData _missionData = null!;

    /// <summary>Raised at the start with the mission, for whatever else the briefing shows of it.</summary>
    public event Action<MissionData>? Briefed;

    [Inject]
    public void Construct(MetaGameManager metaGameManager, PlayerData playerData, MissionsConfig missionsConfig)
    {
        _metaGameManager = metaGameManager;
        _missionData = missionsConfig.GetMission(playerData.MissionID);
    }

    public void StartButtonAction()
    {
        _metaGameManager.SetBattleMode(BattleMode.Mission);
        _metaGameManager.StartGamePlayScene();
    }

    protected override void OnStart()
    {
        base.OnStart();
        titleLabel.Fill(_missionData.MissionID);
        descriptionLabel.Text = _missionData.MissionDescription;
        startButton.Clicked += StartButtonAction;
        Briefed?.Invoke(_missionData);
    }

    protected override void OnDestroy()
    {
        startButton.Clicked -= StartButtonAction;
        base.OnDestroy();
    }
}
