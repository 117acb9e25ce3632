using Arenix.Game.Data;

namespace Arenix.Game.Shell;

/// <summary>Composes the battle scene, and clears what the last battle left in the record and the tuning.</summary>
public sealed class GamePlayInstaller : APlayerDataInstaller
{
    public required BotSettingsCollection BotSettings { get; init; }

    public required GamePlayConfig GamePlayConfig { get; init; }

    public required GameData GameData { get; init; }

    protected override void InstallSceneBindings(PlayerData playerData)
    {
        ResetForBattle(playerData);
        GameData.ResetAllDeltas();

        Container.Bind(BotSettings);
        Container.Bind(GamePlayConfig);
        Container.Bind(GameData);
    }

    private static void ResetForBattle(PlayerData playerData)
    {
        playerData.IsVictoryNow = false;
        playerData.WasEmojiShown = false;

        // The rewards of the battle before a duel are paid after it.
        if (playerData.BattleMode != BattleMode.FriendlyMatch)
        {
            playerData.IntelligencePointsRewards = 0;
            playerData.DefeatedRobotsReward = 0;
        }
    }
}
