using Arenix.Engine.UI;
using Arenix.Game.Units;

namespace Arenix.Game.Hud;

/// <summary>Shows the score that wins a match, which the player's suit sets.</summary>
public sealed class MatchGoalView(Label goal) : Component
{
    private UnitsHandler _unitsHandler = null!;

    [Inject]
    public void Construct(UnitsHandler unitsHandler) => _unitsHandler = unitsHandler;

    protected override void OnFrame()
    {
        if (_unitsHandler.PlayerBehaviour is { } player)
        {
            goal.ShowNumber(player.UnitBehaviour.Config.MaxWinLimit);
        }
    }
}
