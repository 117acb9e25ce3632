using Arenix.Game.Units;

namespace Arenix.Game.AI;

/// <summary>Closes in on the target and aims at it, until it is dead or gone.</summary>
public sealed class PursueState : IState
{
    public void Execute(AIController ai)
    {
        Transform? target = ai.GetTarget();
        if (target.Exists() && target.SceneObject.FindInParents<UnitBehaviour>().IsAlive())
        {
            ai.MoveTowards(target.Position);
            ai.AimAndShoot();
        }
        else
        {
            ai.SetState(new PatrolState());
        }
    }
}
