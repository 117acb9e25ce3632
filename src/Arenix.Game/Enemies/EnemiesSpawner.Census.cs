/*
 * Keeps one list of enemies per depth and one running total, and destroys random enemies of the
 * two far depths while the total is too high. SpawnEnemy asks IsFull before it spawns and ends in
 * Enlist, which may start a Cull routine. Enemies leave through UnitDied or Forget. The limits are
 * compared with Counter, the total over the depths, and not with the length of a list.
 */
using Arenix.Game.Events;

namespace Arenix.Game.Enemies;

// Counts the enemies, and thins out the far depths when the arena is crowded.
public sealed partial class EnemiesSpawner
{
    private readonly List<SceneObject> _enemiesOnFirstLayer = [];
    private readonly List<SceneObject> _enemiesOnSecondLayer = [];
    private readonly List<SceneObject> _enemiesOnThirdLayer = [];

    private TimedRoutine? _secondLayerCulling;
    private TimedRoutine? _thirdLayerCulling;

    /// <summary>The enemies believed present. The deaths of suited enemies lower it too, so it can be negative.</summary>
    public int Counter { get; private set; }

    public int CounterFirstLayer => _enemiesOnFirstLayer.Count;

    public int CounterSecondLayer => _enemiesOnSecondLayer.Count;

    public int CounterThirdLayer => _enemiesOnThirdLayer.Count;

    /// <summary>Starts culling each far depth whose limit the count has reached.</summary>
    public void CheckEnemiesLimitsToDestroy()
    {
        CullIfCrowded(
            ref _secondLayerCulling,
            _enemiesOnSecondLayer,
            _gameData.EnemiesLimitToDestroyOnSecondLayer,
            _gameData.DestroyOnSecondLayer);
        CullIfCrowded(
            ref _thirdLayerCulling,
            _enemiesOnThirdLayer,
            _gameData.EnemiesLimitToDestroyOnThirdLayer,
            _gameData.DestroyOnThirdLayer);
    }

    public void OnEventSent(UnitDied @event)
    {
        if (@event.UnitBehaviour.IsEnemy)
        {
            Delist(@event.UnitBehaviour.SceneObject);
            // Lowered whether or not the enemy was listed. Delisting it first makes a later Forget
            // do nothing, so a listed enemy is not subtracted twice.
            Counter--;
        }
    }

    /// <summary>Stops counting an enemy, unless its death has seen to that.</summary>
    internal void Forget(SceneObject enemy)
    {
        if (Delist(enemy))
        {
            Counter--;
        }
    }

    private bool IsFull(int layerIndex) => layerIndex switch
    {
        1 => Counter >= _gameData.MaxEnemiesForSecondLayer,
        2 => Counter >= _gameData.MaxEnemiesForThirdLayer,
        _ => false,
    };

    private void Enlist(SceneObject enemy, int layerIndex)
    {
        List<SceneObject> layer = layerIndex switch
        {
            1 => _enemiesOnSecondLayer,
            2 => _enemiesOnThirdLayer,
            _ => _enemiesOnFirstLayer,
        };
        layer.Add(enemy);
        Counter++;
        CheckEnemiesLimitsToDestroy();
    }

    private bool Delist(SceneObject enemy) =>
        _enemiesOnFirstLayer.Remove(enemy) || _enemiesOnSecondLayer.Remove(enemy) || _enemiesOnThirdLayer.Remove(enemy);

    private void CullIfCrowded(ref TimedRoutine? culling, List<SceneObject> layer, int limit, int countPerPass)
    {
        // With zero per pass, Cull would never reach its wait and would loop without end. The last
        // test keeps a depth to one culling at a time.
        if (Counter >= limit && countPerPass > 0 && culling is not { IsRunning: true })
        {
            culling = StartRoutine(Cull(layer, limit, countPerPass));
        }
    }

    private IEnumerable<Wait> Cull(List<SceneObject> layer, int limit, int countPerPass)
    {
        while (Counter >= limit)
        {
            // The limit is checked only between passes: at a limit of 30 and three per pass, a
            // Counter of 30 falls to 27 if nothing else changes it.
            for (int i = 0; i < countPerPass; i++)
            {
                yield return Wait.Seconds(_gameData.IntervalToDestroy);
                // Checked after the wait, as the layer may have emptied meanwhile. With the wait
                // first, an empty layer in a crowded arena costs one interval per try instead of
                // spinning.
                if (layer.Count == 0)
                {
                    break;
                }

                SceneObject victim = Random.Pick(layer);
                Forget(victim);
                victim.DestroyNow();
            }
        }
    }
}
