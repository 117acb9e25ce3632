using Arenix.Engine.Physics;
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using QModules.EventsManager;

namespace Arenix.Game.Units;

/// <summary>Wears a shield down each time a wave enemy, of any depth layer, bumps into it.</summary>
public sealed class ShieldCollider : Component, ICollisionListener
{
    private GameData _gameData = null!;

    [Inject]
    public void Construct(GameData gameData) => _gameData = gameData;

    public void OnCollisionEnter(Collision collision)
    {
        if (Physics.Layers.NameOf(collision.Other.SceneObject.Layer).Contains(LayerNames.Enemy, StringComparison.Ordinal))
        {
            EventBus.singleton.Send(new HitShieldEvent { HitObj = SceneObject, Damage = _gameData.EnemiesData.DamagePerSecond });
        }
    }
}
