using Arenix.Game.Data;

namespace Arenix.Game.Hud;

/// <summary>Hides its object in every battle but a mission.</summary>
public sealed class MissionOnly : Component
{
    private PlayerData _playerData = null!;

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    protected override void OnStart() => SceneObject.SetActive(_playerData.BattleMode == BattleMode.Mission);
}
