/*
 * Steers a unit to one pickup. Execute searches until it finds one, makes it the controller's
 * target and remembers it, so that later calls only measure the distance. When the unit is near
 * enough, or has nothing to fetch, SetState hands over to PatrolState and runs Exit, which clears
 * the memory.
 */
using Arenix.Engine.Physics;
using Arenix.Game.Arena;

namespace Arenix.Game.AI;

/// <summary>Fetches one pickup from nearby, then goes back to patrolling. No state leads here at present.</summary>
public sealed class CollectBonusState : IState
{
    private const float SearchRadiusFactor = 7.5f;
    private const float CloseEnoughFactor = 0.9f;

    /// <summary>
    /// One slot is enough for one pickup, but it need not be the nearest.
    /// </summary>
    private readonly Collider[] _colliders = new Collider[1];
    private Transform? _bonusTarget;
    private bool _wasFirstCollect;

    public void Enter(AIController ai) => Forget();

    public void Execute(AIController ai)
    {
        float attraction = ai.GameData.BonusAttractionDistance;
        if (!_wasFirstCollect)
        {
            Search(ai, SearchRadiusFactor * attraction);
        }

        if (_bonusTarget.Exists())
        {
            ai.MoveTowards(_bonusTarget.Position);
            // Stays in this state while the distance is above attraction / 0.9: with an attraction
            // of 9, beyond 10.
            if (CloseEnoughFactor * Vector2.Distance(ai.Transform.Position, _bonusTarget.Position) > attraction)
            {
                return;
            }
        }

        ai.SetState(new PatrolState());
    }

    public void Exit(AIController ai) => Forget();

    private void Search(AIController ai, float radius)
    {
        PhysicsWorld physics = Runtime.Current.Physics;
        if (physics.OverlapCircle(ai.Transform.Position, radius, physics.Layers.Mask(LayerNames.Bonus), _colliders) > 0)
        {
            _wasFirstCollect = true;
            _bonusTarget = _colliders[0].Transform;
            ai.SetTarget(_bonusTarget);
        }
    }

    private void Forget() => (_bonusTarget, _wasFirstCollect) = (null, false);
}
