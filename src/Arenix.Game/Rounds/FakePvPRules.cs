using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Events;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>
/// Two against two: a side scores when both of the other's units are down. A robot that isn't there counts as down.
/// </summary>
internal sealed class FakePvPRules(PlayerData playerData, UnitsHandler unitsHandler, CameraFollow cameraFollow)
    : AMatchRules(playerData, unitsHandler)
{
    // A side is known by its player's unit, which every round replaces. Remembering the beaten ones keeps the two deaths
    // of one side in one instant, as at the end of the clock, from costing two points.
    private readonly HashSet<PlayerBehaviour?> _beatenSides = [];

    protected override void Count(UnitDied death)
    {
        UnitBehaviour unit = death.UnitBehaviour;
        if (unit.IsEnemy)
        {
            if (unit.IsFake && IsNewlyBeaten(UnitsHandler.FakePlayerBehaviour, UnitsHandler.FakeAIController))
            {
                ScoreForPlayer();
            }

            return;
        }

        if (unit.IsPlayer && UnitsHandler.AIController.IsAlive())
        {
            cameraFollow.SetTarget(UnitsHandler.AIController, force: false);
        }

        if (IsNewlyBeaten(UnitsHandler.PlayerBehaviour, UnitsHandler.AIController))
        {
            ScoreForOpponent();
        }
    }

    private bool IsNewlyBeaten(PlayerBehaviour? player, PlayerBehaviour? robot) =>
        !player.IsAlive() && !robot.IsAlive() && _beatenSides.Add(player);
}
