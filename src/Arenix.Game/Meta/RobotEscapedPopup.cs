/*
 * Tells the player how many minutes the equipped robot stays away, and records the moment of
 * escape from which MainMenuPanel counts them down.
 */
using Arenix.Engine.UI;
using Arenix.Game.Data;
using Arenix.Game.Rounds;

namespace Arenix.Game.Meta;

/// <summary>An infected robot has won its duel, and is gone for a while.</summary>
public sealed class RobotEscapedPopup(Label titleLabel, Button okButton)
    : ARobotStatePopup(okButton, AIRobotState.Escaped, isWin: false)
{
    private ShopConfig _shopConfig = null!;

    public string TitleText { get; init; } = "Your robot has escaped!\n{X} min to track it down.";

    [Inject]
    public void Construct(PlayerData playerData, GameRoundHandler gameRoundHandler, ShopConfig shopConfig) =>
        (PlayerData, GameRoundHandler, _shopConfig) = (playerData, gameRoundHandler, shopConfig);

    protected override void OnStart()
    {
        base.OnStart();
        titleLabel.Text = TitleText.Filled(_shopConfig.GetAIRobotConfig(PlayerData.AIEquipped).EscapedTimeInMinutes);
        // Must be the same local clock that MainMenuPanel subtracts this from, or the minutes left
        // would be off.
        PlayerData.AIRobotEscapedTime = Time.LocalNow;
    }
}
