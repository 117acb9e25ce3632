/*
 * Picks a target for the controller and passes control to PursueState, which comes back here when
 * that target is dead or gone.
 */
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.AI;

/// <summary>Chooses whom to pursue: the last attacker if it still stands, or else someone of the other side.</summary>
public sealed class PatrolState : IState
{
    public void Execute(AIController ai)
    {
        PlayerBehaviour? chosen = Choose(ai);
        if (chosen.Exists())
        {
            ai.SetTarget(chosen.ShootingTarget);
        }

        // A unit with IsPlayer set may go on without a choice: it then pursues the target that the
        // controller already holds, if any.
        if (chosen.Exists() || ai.UnitBehaviour.IsPlayer)
        {
            ai.SetState(new PursueState());
        }
    }

    private static PlayerBehaviour? Choose(AIController ai)
    {
        UnitsHandler units = ai.UnitsHandler;
        if (ai.PlayerData.BattleMode == BattleMode.FriendlyMatch)
        {
            return units.PlayerBehaviour;
        }

        if (ai.UnitBehaviour.IsPlayer)
        {
            return null;
        }

        PlayerBehaviour? attacker = ai.UnitBehaviour.WhoDamagedMe?.PlayerBehaviour;
        if (attacker.IsAlive())
        {
            return attacker;
        }

        return ai.UnitBehaviour.IsEnemy ? PlayerOrRobot(units) : units.FindNearestEnemy(ai.Transform.Position);
    }

    private static PlayerBehaviour? PlayerOrRobot(UnitsHandler units)
    {
        // Draws a random number only if both exist, for about even odds. With neither, the result
        // doesn't exist and the unit keeps patrolling.
        bool takesPlayer = units.PlayerBehaviour.Exists()
            && (!units.AIController.Exists() || Runtime.Current.Random.Value() > 0.5f);
        return takesPlayer ? units.PlayerBehaviour : units.AIController;
    }
}
