using Arenix.Engine.UI;
using Arenix.Game.Data;

namespace Arenix.Game.Meta;

/// <summary>A duel's intelligence points, and any bounty still pending. The game itself never opens it.</summary>
public sealed class DuelRewardsPopup(Label bountyLabel, Label intelligencePointsLabel)
    : ARewardsPopup(bountyLabel, intelligencePointsLabel)
{
    [Inject]
    public void Construct(PlayerData playerData) => PlayerData = playerData;
}
