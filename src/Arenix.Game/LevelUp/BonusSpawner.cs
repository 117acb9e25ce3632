/*
 * Answers an enemy's death by rolling a chance and, if it passes, placing an object from a pool
 * where the unit died. CountdownTimerEarlierFinished turns later drops from the bonus pool to the
 * coin pool, and nothing here turns them back. The listeners last from OnStart to OnDestroy.
 */
using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Shell;
using QModules.EventsManager;

namespace Arenix.Game.LevelUp;

/// <summary>Drops a pickup, by chance, where an enemy died. In the clock's last seconds it is a coin.</summary>
public sealed class BonusSpawner : Component
{
    private readonly EventListenerGroup _listeners = new(EventBus.singleton);

    private GameData _gameData = null!;
    private GameObjectPool _bonusPool = null!;
    private GameObjectPool _coinPool = null!;
    private bool _wasCountTimerEarlier;

    [Inject]
    public void Construct(
        GameData gameData, [Id(BattleIds.BonusPool)] GameObjectPool bonusPool, [Id(BattleIds.CoinPool)] GameObjectPool coinPool)
    {
        _gameData = gameData;
        _bonusPool = bonusPool;
        _coinPool = coinPool;
    }

    protected override void OnStart()
    {
        _listeners.Add<UnitDied>(Drop);
        _listeners.Add<CountdownTimerEarlierFinished>(_ => _wasCountTimerEarlier = true);
    }

    protected override void OnDestroy() => _listeners.Dispose();

    private void Drop(UnitDied death)
    {
        // The side is tested first, so the death of any other unit rolls no chance.
        if (death.UnitBehaviour.IsEnemy && Random.Passes(_gameData.BonusChance))
        {
            GameObjectPool pool = _wasCountTimerEarlier ? _coinPool : _bonusPool;
            pool.GetItem().Transform.Position = death.UnitBehaviour.Transform.Position;
        }
    }
}
