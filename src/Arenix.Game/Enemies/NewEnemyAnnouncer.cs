/*
 * Asks NewEnemyPopup which kind is new at the player's level, and opens the popup only if there is
 * one, so that the popup's own Construct finds it too.
 */
using Arenix.Game.Data;
using Arenix.Game.Shell;

namespace Arenix.Game.Enemies;

/// <summary>Opens the <see cref="NewEnemyPopup"/> as a battle with waves begins, once a run for each kind.</summary>
public sealed class NewEnemyAnnouncer : Component
{
    private static readonly RunLocal<HashSet<EnemyConfig>> Introduced = new(() => []);

    [Inject] private readonly EnemiesSpawner _enemiesSpawner = null!;
    [Inject] private readonly PlayerData _playerData = null!;
    [Inject] private readonly List<EnemyConfig> _enemyConfigs = null!;
    [Inject] private readonly ShowPopupTool _showPopupTool = null!;

    protected override void OnStart()
    {
        EnemyConfig? kind = NewEnemyPopup.FindNewKind(_playerData, _enemyConfigs);
        // Add returns false for a kind already in the set. It comes last, so a battle without
        // waves does not mark the kind as shown.
        if (_enemiesSpawner.HasWaves && kind is not null && Introduced.Value.Add(kind))
        {
            _showPopupTool.ShowPopup(NewEnemyPopup.PopupName);
        }
    }
}
