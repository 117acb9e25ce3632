using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>A duel's intelligence points. The game itself never opens it.</summary>
public sealed class DuelRewardsPopup(Label intelligencePointsLabel) : ARewardsPopup(intelligencePointsLabel)
{
    [Inject]
    public void Construct(PlayerData playerData) => PlayerData = playerData;
}
