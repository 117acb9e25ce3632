using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Hud;

/// <summary>Shows the number of the mission that the player is at.</summary>
public sealed class MissionLevelLabel(Label missionLevelLabel) : Component
{
    private readonly Label _missionLevelLabel = missionLevelLabel;

    private PlayerData _playerData = null!;

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    protected override void OnStart() => _missionLevelLabel.ShowNumber(_playerData.MissionID);
}
