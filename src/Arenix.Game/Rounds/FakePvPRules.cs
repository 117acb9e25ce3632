using Arenix.Game.Arena;
using Arenix.Game.Data;
using Arenix.Game.Units;

namespace Arenix.Game.Rounds;

/// <summary>
/// Two against two: a side scores when both of the other's units are down. A robot that isn't there counts as down.
/// Every enemy that falls, the other side's or a wave's, pays as in a mission, and is counted by its killer.
/// </summary>
internal sealed class FakePvPRules : AMatchRules, IBattleRules
{
    private readonly CameraFollow _cameraFollow;

    // A side is beaten once a round. Remembering the beaten ones keeps the two deaths of one side in one instant, as at
    // the end of the clock, from costing two points.
    private readonly HashSet<(bool IsFake, int Round)> _beatenSides = [];

    public FakePvPRules(PlayerData playerData, UnitsHandler unitsHandler, CameraFollow cameraFollow)
        : base(playerData, unitsHandler)
    {
        _cameraFollow = cameraFollow;
        KillTally.Clear(playerData);
    }

    /// <summary>
    /// Asked as the death is heard: by the end of the frame the next round or a rebooted robot may stand in its place.
    /// </summary>
    public PlayerBehaviour? SurvivorOf(UnitBehaviour unit) => unit switch
    {
        { IsFake: true } => Standing(UnitsHandler.FakePlayerBehaviour, UnitsHandler.FakeAIController),
        { IsEnemy: true } => null,
        _ => Standing(UnitsHandler.PlayerBehaviour, UnitsHandler.AIController),
    };

    protected override void Count(Death death)
    {
        if (death.Unit == UnitType.Enemy)
        {
            KillTally.Count(PlayerData, death.Killer);
            if (death.IsFake && IsNewlyBeaten(death))
            {
                ScoreForPlayer();
            }

            return;
        }

        if (death.Unit == UnitType.Player && death.Survivor.IsAlive())
        {
            _cameraFollow.SetTarget(death.Survivor, force: false);
        }

        if (IsNewlyBeaten(death))
        {
            ScoreForOpponent();
        }
    }

    private static PlayerBehaviour? Standing(PlayerBehaviour? player, PlayerBehaviour? robot) =>
        player.IsAlive() ? player : robot.IsAlive() ? robot : null;

    private bool IsNewlyBeaten(Death death) => death.Survivor is null && _beatenSides.Add((death.IsFake, death.Round));
}
