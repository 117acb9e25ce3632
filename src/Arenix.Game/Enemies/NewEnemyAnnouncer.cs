using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Game.Enemies;

/// <summary>Opens the <see cref="NewEnemyPopup"/> as a battle with waves begins, once for each kind in a run of the game.</summary>
public sealed class NewEnemyAnnouncer : Component
{
    private static readonly RunLocal<HashSet<EnemyConfig>> Introduced = new(() => []);

    [Inject] private readonly EnemiesSpawner _enemiesSpawner = null!;
    [Inject] private readonly PlayerData _playerData = null!;
    [Inject] private readonly List<EnemyConfig> _enemyConfigs = null!;
    [Inject] private readonly ShowPopupTool _showPopupTool = null!;

    protected override void OnStart()
    {
        if (_enemiesSpawner.HasWaves && NewEnemyPopup.FindNewKind(_playerData, _enemyConfigs) is { } kind && Introduced.Value.Add(kind))
        {
            _showPopupTool.ShowPopup(NewEnemyPopup.PopupName);
        }
    }
}
