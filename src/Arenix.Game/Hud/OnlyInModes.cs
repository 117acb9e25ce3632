using Arenix.Game.Data;

namespace Arenix.Game.Hud;

/// <summary>Hides its object in a battle of any other mode.</summary>
public sealed class OnlyInModes(params BattleMode[] modes) : Component
{
    private PlayerData _playerData = null!;

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    protected override void OnStart() => SceneObject.SetActive(modes.Contains(_playerData.BattleMode));
}
