using Arenix.Engine.Graphics;
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>Recolours the hit-point bars of the simulated opponents, who wear the same suits as the player's side.</summary>
public sealed class HpBarView(Color enemyColor) : Component
{
    private readonly Color _enemyColor = enemyColor;

    private PlayerData _playerData = null!;

    [Inject]
    public void Construct(PlayerData playerData) => _playerData = playerData;

    protected override void OnStart()
    {
        if (_playerData.BattleMode == BattleMode.FakePvP && SceneObject.GetInParents<UnitBehaviour>().IsEnemy)
        {
            SceneObject.Find<Graphic>()?.Color = _enemyColor;
        }
    }
}
